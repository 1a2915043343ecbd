namespace Zephlin.Engine.Desktop.Controllers;

/// <summary>Tells radio transmitters from other controllers. Nothing in a device's description says so outright.</summary>
internal static class Radios
{
    // The id that the open transmitter firmwares share, and the one that their earlier versions used.
    private static readonly (int Vendor, int Product)[] UsbIds = [(0x1209, 0x4F54), (0x0483, 0x5710)];

    private static readonly string[] Makes =
    [
        "EdgeTX",
        "OpenTX",
        "ExpressLRS",
        "RadioMaster",
        "FrSky",
        "Flysky",
        "Jumper",
        "BetaFPV",
        "Spektrum",
        "BlackSheep",
    ];

    public static bool Includes(int vendor, int product, string? name) =>
        UsbIds.Contains((vendor, product))
        || Makes.Any(make => name?.Contains(make, StringComparison.OrdinalIgnoreCase) == true);
}

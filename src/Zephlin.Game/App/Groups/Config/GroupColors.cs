/*
 * Converts between Color and its hex text; callers of FromHex check the text first.
 */
using System.Globalization;

namespace Zephlin.Scripts.Groups.Config;

/// <summary>Colours as group metadata writes them: #RRGGBBAA.</summary>
public static class GroupColors
{
    public static string ToHex(Color color) =>
        $"#{Color.ToByte(color.R):X2}{Color.ToByte(color.G):X2}{Color.ToByte(color.B):X2}{Color.ToByte(color.A):X2}";

    public static Color FromHex(string hex)
    {
        // From #11223380 the shift leaves 112233, and the cast keeps 80, an alpha of 128 / 255.
        var rgba = uint.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return Color.Hex(rgba >> 8).WithAlpha((byte)rgba / 255f);
    }
}

/*
 * Turns an assembly's name and statistics into display text. A null, empty or blank name gives the
 * default word, other names pass through untrimmed, and figures are formatted together with their
 * unit.
 */
using Zephlin.Scripts.Extensions;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>The texts about an assembly that several screens word alike.</summary>
public static class AssemblyTexts
{
    public static string NameOrDefault(string? name) => string.IsNullOrWhiteSpace(name) ? "Дрон" : name;

    public static string FlightTime(DroneAssemblyStats stats) =>
        StringExtensions.FormatValue(stats.BatteryStats.EstimatedLifetimeInSeconds, "сек");

    public static string TopSpeed(DroneAssemblyStats stats) =>
        StringExtensions.FormatValue(stats.FlightStats.MaxArcadeSpeedMps, "м/с");
}

namespace Zephlin.Scripts.Core.Map;

/// <summary>What was measured of one run.</summary>
public class MapSessionStatistics
{
    public string? AssemblyId { get; set; }
    public double FlownDistanceMeters { get; set; }

    /// <summary>In the order in which the modes were first flown.</summary>
    public Dictionary<ControlsMode, double> ControlModeUsageSeconds { get; init; } = [];

    /// <summary>Why the run ended badly; empty when it did not.</summary>
    public string FailureSource { get; set; } = "";
}

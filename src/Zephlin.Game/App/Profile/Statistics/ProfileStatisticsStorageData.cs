using Zephlin.Scripts.Core;

namespace Zephlin.Scripts.UserProfile;

/// <summary>Everything that the pilot has flown, summed up.</summary>
public sealed class ProfileStatisticsStorageData : BaseStorageData
{
    /// <summary>The time that the game ran and had focus.</summary>
    public double TotalAppTimeSeconds { get; set; }

    /// <summary>The time in flight.</summary>
    public double TotalPlayTimeSeconds { get; set; }

    public ulong TotalCrashesCount { get; set; }

    public double TotalFlownDistanceMeters { get; set; }

    public ulong TotalFlightsCount { get; set; }

    public ulong TotalSandboxStartsCount { get; set; }

    public ulong TotalMissionsStartsCount { get; set; }

    public ulong TotalMissionsSuccessCount { get; set; }

    public ulong TotalMissionsFailureCount { get; set; }

    public Dictionary<ControlsMode, double> ControlModeUsageSeconds
    {
        get;
        set => field = value ?? [];
    } = [];

    /// <summary>Seconds in flight by assembly id.</summary>
    public Dictionary<string, double> AssemblyUsageBySeconds
    {
        get;
        set => field = value ?? [];
    } = [];
}

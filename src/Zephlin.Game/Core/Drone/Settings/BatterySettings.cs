namespace Zephlin.Scripts.Core;

/// <summary>The battery of a drone that has no battery part.</summary>
public sealed class BatterySettings : BaseModularSettings
{
    public float StartBattery { get; init; } = 1;

    /// <summary>Minutes at idle.</summary>
    public float MaxTime { get; init; } = 8;

    /// <summary>Minutes at full load.</summary>
    public float MinTime { get; init; } = 1.6666666f;

    public StatValue Stats { get; init; } = new();
}

namespace Zephlin.Scripts.Core.Constructor;

/// <summary>An assembly's charge, in mAh, and how fast it goes.</summary>
public readonly record struct BatteryStats(
    float TotalCapacity,
    float ConsumptionPerSecond,
    float ForcedConsumptionPercentPerSecond,
    float EstimatedLifetimeInSeconds
);

/*
 * Holds a battery's capacity and creates the data record for each mounted pack.
 */
namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A battery pack.</summary>
public sealed class DroneBatteryConfig : BaseDronePartConfig
{
    /// <summary>In mAh.</summary>
    public float EnergyCapacity { get; init; }

    public override string PartTypeId => Constants.PartTypesIds.BATTERY;

    public override DronePartData CreateData() => new DroneBatteryData(this);

    /// <summary>
    /// Rounded to whole mAh without separators, whatever the system's language: 1500.4 gives
    /// "1500".
    /// </summary>
    public override string GetMainValueText() => Invariant($"{EnergyCapacity:F0}");
}

namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A mounted battery.</summary>
public sealed class DroneBatteryData(DroneBatteryConfig config) : DronePartData(config)
{
    public float Capacity { get; } = config.EnergyCapacity;
}

namespace Zephlin.Scripts.Core.Constructor;

public sealed class DroneBatteryData(DroneBatteryConfig config) : DronePartData(config)
{
    public float Capacity { get; } = config.EnergyCapacity;
}

namespace Zephlin.Scripts.Core.Constructor;

public sealed class DroneNetGadgetData(DroneNetGadgetConfig config) : DroneGadgetData(config)
{
    public int TargetCapacity { get; } = config.TargetCapacity;
}

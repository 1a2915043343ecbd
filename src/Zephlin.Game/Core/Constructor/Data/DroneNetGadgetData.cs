namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A mounted net.</summary>
public sealed class DroneNetGadgetData(DroneNetGadgetConfig config) : DroneGadgetData(config)
{
    public int TargetCapacity { get; } = config.TargetCapacity;
}

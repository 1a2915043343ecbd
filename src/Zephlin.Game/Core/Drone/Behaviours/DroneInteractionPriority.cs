namespace Zephlin.Scripts.Core.Drone.Behaviours;

/// <summary>Of several available interactions the highest is run.</summary>
public enum DroneInteractionPriority
{
    Gadget = 0,
    Context = 100,
}

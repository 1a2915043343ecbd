namespace Zephlin.Scripts.Core.Drone.Behaviours;

/// <summary>Something that the pilot's interaction button can do.</summary>
public interface IDroneInteraction
{
    DroneInteractionPriority Priority { get; }

    void Interact();
}

namespace Zephlin.Scripts.Core.Drone;

/// <summary>Hears of each contact with a trigger as it ends.</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExited(Collider other);
}

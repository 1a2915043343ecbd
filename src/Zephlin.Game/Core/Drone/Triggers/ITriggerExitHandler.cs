namespace Zephlin.Scripts.Core.Drone;

public interface ITriggerExitHandler
{
    void OnTriggerExited(Collider other);
}

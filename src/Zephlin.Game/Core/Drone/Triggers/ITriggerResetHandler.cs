namespace Zephlin.Scripts.Core.Drone;

/// <summary>Forgets what the drone was touching when it is put back on its spawn point.</summary>
public interface ITriggerResetHandler
{
    void OnTriggerReset();
}

namespace Zephlin.Scripts.Core.Drone;

/// <summary>Hears of each contact with a trigger as it begins.</summary>
public interface ITriggerEnterHandler
{
    /// <param name="other">The collider that the drone has met.</param>
    /// <param name="own">The drone's collider that met it.</param>
    void OnTriggerEntered(Collider other, Collider own);
}

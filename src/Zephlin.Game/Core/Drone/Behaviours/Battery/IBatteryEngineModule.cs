namespace Zephlin.Scripts.Core.Drone.Behaviours.Battery;

/// <summary>A drone's store of charge. It keeps the battery's readings in <see cref="DroneEngineData"/> up to date.</summary>
public interface IBatteryEngineModule
{
    float CurrentNormalized { get; }

    bool IsEmpty { get; }

    /// <param name="engineReNormalized">The motors' output from 0 to 1.</param>
    void Update(float engineReNormalized, float deltaTime);

    void StartForcedDischarge();

    void CancelForcedDischarge();

    void ResetRuntimeState();
}

using Zephlin.Scripts.Core.Map;

namespace Zephlin.Scripts.Core;

public sealed partial class DroneController
{
    private bool MassPropertiesLocked => RigidBody.FixedMassProperties is not null;

    /// <summary>Puts the drone back on a spawn point as new: whole, charged, empty and still.</summary>
    public async Task ResetToSpawnAsync(SpawnPointData spawnPoint, CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        Data.Status.IsBeingPlaced = true;
        try
        {
            ResetParts();
            _droneRbHandler?.ResetPhysics(spawnPoint.Position, spawnPoint.Rotation, resetWeight: true);
            RestoreAutomaticMassProperties();
            SetHudVisibility(true);

            await Host.Loop.NextStep(cancellation);
            if (spawnPoint.SnapToGround)
                await SnapToSpawnAsync(spawnPoint);
        }
        finally
        {
            Data.Status.IsBeingPlaced = false;
        }
    }

    public async Task<bool> SnapToGroundAsync()
    {
        Data.Status.IsBeingPlaced = true;
        try
        {
            return await GroundStatus.SnapToGroundAsync(RigidBody);
        }
        finally
        {
            Data.Status.IsBeingPlaced = false;
        }
    }

    internal async Task SnapToSpawnAsync(SpawnPointData spawnPoint)
    {
        if (!await SnapToGroundAsync())
            throw new InvalidOperationException($"Drone snap to ground failed. SpawnId:{spawnPoint.SpawnId}");
    }

    private static string Describe(MassProperties mass) =>
        Invariant(
            $"centerOfMass={mass.CenterOfMass} inertiaTensor={mass.InertiaTensor} inertiaRotation={mass.InertiaRotation.AsVector4()}"
        );

    private void ResetParts()
    {
        TriggerDispatcher.ResetRuntimeState();
        _netGadgetView?.ResetRuntimeState();
        Interactions.ResetAvailability();
        ShowInteractionButton(false);
        Data.Status.Grounded = false;
        InputHandler.ResetInput();
        Flight.ResetRuntimeState();
        EngineBehaviour.ResetRuntimeState();
        CancelCameraShutdown();
    }

    // Locked at take-off, so that a net opening or a load in it does not change how the drone turns.
    private void TryLockMassProperties()
    {
        if (!MassPropertiesLocked && Data.Status is { IsBeingPlaced: false, Grounded: false })
            CalculateAndLockMassProperties();
    }

    private void CalculateAndLockMassProperties()
    {
        RigidBody.FixedMassProperties = RigidBody.MassProperties;
        Log.Info($"[Drone] Locked mass properties: {Describe(RigidBody.MassProperties)}");
    }

    private void RestoreAutomaticMassProperties()
    {
        Host.Physics.SyncTransforms();
        RigidBody.FixedMassProperties = null;
        var (center, inertia, _) = RigidBody.MassProperties;
        Log.Info(
            Invariant(
                $"[Drone] Automatic mass properties restored: mass={RigidBody.Mass}, centerOfMass={center}, inertiaTensor={inertia}"
            )
        );
    }
}

using Zephlin.Scripts.Core.Map;

namespace Zephlin.Scripts.Core;

public sealed partial class DroneController
{
    // Written for the take-off that locks the properties, while the drone stands ready: one made in flight allocates.
    private (MassProperties Mass, string? Line) _lockLine;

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
            WriteLockLine();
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

    /// <summary>Writes the line that the take-off logs, from the properties that it will lock unless they change.</summary>
    internal void WriteLockLine() => _lockLine = (RigidBody.MassProperties, LockLine(RigidBody.MassProperties));

    // Locked at take-off, so that a net opening or a load in it does not change how the drone turns.
    private void TryLockMassProperties()
    {
        if (!MassPropertiesLocked && Data.Status is { IsBeingPlaced: false, Grounded: false })
            CalculateAndLockMassProperties();
    }

    private void CalculateAndLockMassProperties()
    {
        var mass = RigidBody.MassProperties;
        RigidBody.FixedMassProperties = mass;
        Log.Info(_lockLine.Mass == mass && _lockLine.Line is { } line ? line : LockLine(mass));
    }

    private static string LockLine(MassProperties mass) => $"[Drone] Locked mass properties: {Describe(mass)}";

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

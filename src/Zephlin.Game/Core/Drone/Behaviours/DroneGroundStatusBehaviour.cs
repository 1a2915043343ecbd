namespace Zephlin.Scripts.Core;

/// <summary>Senses whether the drone has landed and how high it flies, and sets a new drone down.</summary>
public sealed class DroneGroundStatusBehaviour : Component, IExecuteOnFixedUpdate
{
    private const float SnapProbeExtraHeight = 0.05f;
    private const float SnapMargin = 0.001f;
    private const int StatusAttempts = 60;
    private const int StableReadings = 2;

    private DroneData _drone = null!;
    private SceneObject _raycastOrigin = null!;

    /// <summary>Metres straight down to where the drone would count as landed; infinite over a void.</summary>
    public float DistanceToGround { get; private set; } = float.PositiveInfinity;

    /// <summary>With the ground this near under its belly, the drone counts as landed.</summary>
    public float GroundThreshold { get; set; } = 0.295f;

    public float MaxRayDistance { get; init; } = 2000;

    public Layers LayerMask { get; init; } = Layers.Default;

    public bool EnableDebug { get; init; }

    public void Initialize(DroneData data, SceneObject raycastOrigin)
    {
        _drone = data;
        _raycastOrigin = raycastOrigin;
    }

    public void OnFixedUpdate() => UpdateGroundInfo();

    /// <summary>Measures along the drone's own down, however it is tilted.</summary>
    public bool GetGroundDistance(out float distance, SceneObject origin, out Collider? hitCollider)
    {
        var isHit = Cast(origin, -Object.Up, MaxRayDistance, out var hit);
        distance = isHit ? hit.Distance : float.PositiveInfinity;
        hitCollider = hit.Collider;
        return isHit;
    }

    public bool IsPartOfDrone(Collider collider) => collider.Object.IsWithin(Object);

    /// <summary>Lifts the drone clear, then lowers it onto whatever is below.</summary>
    public async Task<bool> SnapToGroundAsync(RigidBody body)
    {
        await MoveUpAsync(body, GroundThreshold + SnapProbeExtraHeight);
        if (!GetGroundDistance(out var distance, _raycastOrigin, out _))
        {
            Log.Error("[DroneGroundStatusBehaviour] No ground found, cannot snap.");
            return false;
        }

        await MoveUpAsync(body, MathF.Max(0, GroundThreshold - SnapMargin) - distance);
        var isReady = await WaitGroundStatusReadyAsync(expectedGrounded: true);
        _drone.Status.ResetFlightStatus();
        return isReady;
    }

    public async Task<bool> WaitGroundStatusReadyAsync(bool? expectedGrounded = null)
    {
        for (int attempt = 0, stable = 0; attempt < StatusAttempts; attempt++)
        {
            UpdateGroundInfo();
            stable = expectedGrounded is null || expectedGrounded == _drone.Status.Grounded ? stable + 1 : 0;
            if (stable == StableReadings)
                return true;

            await Host.Loop.NextStep(Destroyed);
        }

        Log.Error(
            Invariant(
                $"[DroneGroundStatusBehaviour] Ground status wasn't ready. Grounded={_drone.Status.Grounded}, Distance={DistanceToGround}"
            )
        );
        return false;
    }

    private Task MoveUpAsync(RigidBody body, float distance)
    {
        body.Position += Object.Up * distance;
        body.Stop();
        Host.Physics.SyncTransforms();
        return Host.Loop.NextStep(Destroyed);
    }

    // The height is plumb, so that a bank or a flip does not change it. Only landing depends on where the belly faces.
    private void UpdateGroundInfo()
    {
        _drone.Status.Grounded = Cast(_raycastOrigin, -Object.Up, GroundThreshold, out _);
        DistanceToGround = Cast(_raycastOrigin, -Vector3.UnitY, MaxRayDistance, out var below)
            ? MathF.Max(0, below.Distance - GroundThreshold)
            : float.PositiveInfinity;
        if (EnableDebug)
            Log.Info(Invariant($"[Drone] Dist={DistanceToGround:F2}, Grounded={_drone.Status.Grounded}"));
    }

    private bool Cast(SceneObject origin, Vector3 direction, float length, out RayHit hit) =>
        Host.Physics.Raycast(origin.Position, direction, length, out hit, LayerMask, except: Object);
}

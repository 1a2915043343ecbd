using Zephlin.Scripts.Core.Map.Capturing.Configs;

namespace Zephlin.Scripts.Core.Map.Capturing.Target;

/// <summary>Something to catch with the net. Its own object carries the collider that the net detects.</summary>
public sealed class CapturableTarget(CapturableTargetConfig config) : Component
{
    private List<Collider> _childColliders = [];
    private Placing _initial;
    private (Placing Placing, bool IsKinematic, bool DetectCollisions) _initialBody;
    private SceneObject _lastUncapturedParent = null!;

    /// <summary>For a target that can fall. It lies on or under the target's object.</summary>
    public RigidBody? Body { private get; init; }

    /// <summary>For a target that travels.</summary>
    public SplinePathFollower? PathFollower { private get; init; }

    public int Id { get; private set; }

    /// <summary>Whether it is in a net or delivered.</summary>
    public bool IsCaptured { get; private set; }

    public float Weight => config.Weight;

    public void Initialize(int id)
    {
        Id = id;
        _initial = Placing.Of(Object);
        _childColliders = Object
            .GetAllInChildren<Collider>(includeInactive: true)
            .FindAll(collider => collider.Object != Object);
        if (Body is not null)
            _initialBody = (Placing.Of(Body.Object), Body.IsKinematic, Body.DetectCollisions);
        if (PathFollower is not null)
            config.ApplyConfigToPathFollower(PathFollower);
        StartPath();
        ApplyPhysicsMode(PhysicsCaptureMode.DisablePhysics);
    }

    public void SetCaptured(Vector3 position, SceneObject parent, PhysicsCaptureMode mode)
    {
        if (IsCaptured)
            return;

        PathFollower?.StopMoving();
        IsCaptured = true;
        _lastUncapturedParent = Object.Parent!;
        Object.Position = position;
        Object.SetParent(parent);
        ApplyPhysicsMode(mode);
    }

    public void SetReleased()
    {
        if (!IsCaptured)
            return;

        IsCaptured = false;
        // When the whole map is unloaded there is nowhere to go back to.
        if (Object.IsDestroyed || _lastUncapturedParent.IsDestroyed)
            return;

        Object.SetParent(_lastUncapturedParent);
        ApplyPhysicsMode(PhysicsCaptureMode.KeepOriginalPhysics);
    }

    public void ResetRuntimeState()
    {
        IsCaptured = false;
        ApplyPhysicsMode(PhysicsCaptureMode.DisablePhysics);
        _initial.Restore();
        if (Body is not null)
        {
            Body.Stop();
            _initialBody.Placing.Restore();
        }

        Host.Physics.SyncTransforms();
        StartPath();
    }

    /// <summary>The root's collider is never switched, so the net sees the target in every mode.</summary>
    public void ApplyPhysicsMode(PhysicsCaptureMode mode)
    {
        foreach (var collider in _childColliders)
            collider.Enabled = mode == PhysicsCaptureMode.ForceDynamic;
        if (Body is null)
            return;

        (Body.IsKinematic, Body.DetectCollisions) = mode switch
        {
            PhysicsCaptureMode.DisablePhysics => (true, false),
            PhysicsCaptureMode.ForceDynamic => (false, true),
            _ => (_initialBody.IsKinematic, _initialBody.DetectCollisions),
        };
    }

    private void StartPath()
    {
        PathFollower?.Initialize();
        PathFollower?.SetProgress(0);
        PathFollower?.StartMoving();
    }

    private readonly record struct Placing(
        SceneObject Object,
        SceneObject Parent,
        Vector3 Position,
        Quaternion Rotation
    )
    {
        public static Placing Of(SceneObject placed) =>
            new(placed, placed.Parent!, placed.LocalPosition, placed.LocalRotation);

        public void Restore()
        {
            Object.SetParent(Parent);
            Object.LocalPosition = Position;
            Object.LocalRotation = Rotation;
        }
    }
}

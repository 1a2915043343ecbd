namespace Zephlin.Engine.Physics;

public sealed partial class RigidBody
{
    private DynamicBody? _dynamics;
    private (Vector3 Position, Quaternion Rotation) _previous;

    // The local pose last given to the object. Any other means that game code has moved it.
    private (Vector3 Position, Quaternion Rotation) _shown;

    /// <summary>The body's part in the simulation; null while it is kinematic or switched off.</summary>
    internal DynamicBody? Dynamics => _dynamics;

    /// <summary>Puts the body and its object somewhere at once, keeping its velocities.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        _position = position;
        _rotation = Quaternion.Normalize(rotation);
        _previous = (_position, _rotation);
        Show(_position, _rotation);
        _dynamics?.OnTeleported();
    }

    /// <summary>Takes over a move that game code made to the object, or else gives the object the true pose.</summary>
    internal void SyncWithObject()
    {
        if (_shown.Equals((Object.LocalPosition, Object.LocalRotation)))
            Show(_position, _rotation);
        else
            Teleport(Object.Position, Object.Rotation);
    }

    internal void Accelerate(Vector3 gravity, float duration)
    {
        var velocity = LinearVelocity + (UseGravity ? _acceleration + gravity : _acceleration) * duration;
        var spin = (AngularVelocity + _angularAcceleration * duration) * Scalar.Clamp01(1 - AngularDamping * duration);
        LinearVelocity = velocity * Scalar.Clamp01(1 - LinearDamping * duration);
        AngularVelocity = spin.Length() > MaxAngularSpeed ? Vector3.Normalize(spin) * MaxAngularSpeed : spin;
        _acceleration = _angularAcceleration = Vector3.Zero;
    }

    internal void Advance(Vector3 position, Quaternion rotation)
    {
        _previous = (_position, _rotation);
        _position = position;
        _rotation = rotation;
        Show(position, rotation);
    }

    internal void Interpolate(float fraction)
    {
        SyncWithObject();
        Show(
            Vector3.Lerp(_previous.Position, _position, fraction),
            Quaternion.Lerp(_previous.Rotation, _rotation, fraction)
        );
    }

    protected override void OnEnable() => Rejoin();

    protected override void OnDisable() => Rejoin();

    private void Show(Vector3 position, Quaternion rotation)
    {
        Object.SetPose(position, rotation);
        _shown = (Object.LocalPosition, Object.LocalRotation);
    }

    private void Rejoin()
    {
        if (Object?.Host is not { } host)
            return;

        if (_dynamics is not null)
            host.Physics.Remove(_dynamics);
        _dynamics = IsRunning && !IsKinematic ? host.Physics.Add(this) : null;
        if (_dynamics is not null)
            Teleport(Object.Position, Object.Rotation);

        foreach (var collider in Object.GetAllInChildren<Collider>())
            collider.Reattach();
    }
}

namespace Zephlin.Scripts.Core.Constructor.Views;

/// <summary>Sways its object on a damped spring with the drone's accelerations, turns and knocks. Angles are in degrees.</summary>
public sealed class NetSwing : Component, IExecuteOnFixedUpdate, ICollisionListener
{
    private DroneRbHandler? _rbHandler;
    private Vector3 _prevVelocity;

    // Pitch in x and roll in y.
    private Vector2 _angles;
    private Vector2 _rates;

    public float Stiffness { get; init; } = 10;

    public float Damping { get; init; } = 5;

    public float Inertia { get; init; } = 1;

    /// <summary>Degrees of swing per m/s² of acceleration.</summary>
    public float LinearToForce { get; init; } = 2;

    /// <summary>Degrees of swing per rad/s of the drone's spin.</summary>
    public float AngularToForce { get; init; } = 1;

    public float MaxAngle { get; init; } = 30;

    /// <summary>The kick of a knock, in degrees per second.</summary>
    public float CollisionImpulse { get; init; } = 5;

    /// <summary>The slowest knock that kicks, in m/s.</summary>
    public float MinImpactVelocity { get; init; } = 0.5f;

    private SceneObject Mount => Object.Parent!;

    public void Initialize(DroneRbHandler rbHandler)
    {
        _rbHandler = rbHandler;
        _prevVelocity = rbHandler.Rb.LinearVelocity;
    }

    public void OnFixedUpdate()
    {
        if (_rbHandler?.Rb is not { } body)
            return;

        const float dt = GameClock.StepDuration;
        var acceleration = (body.LinearVelocity - _prevVelocity) / dt + Host.Physics.Gravity;
        _prevVelocity = body.LinearVelocity;

        var spin = new Vector2(body.AngularVelocity.X, body.AngularVelocity.Z);
        var target = Limited(SwingAgainst(acceleration) * LinearToForce - spin * AngularToForce);
        _rates += (Stiffness * (target - _angles) - Damping * _rates) / Inertia * dt;
        _angles = Limited(_angles + _rates * dt);
        Object.LocalRotation = Rotations.Euler(_angles.X, 0, _angles.Y);
    }

    void ICollisionListener.OnCollisionEnter(in Collision collision)
    {
        if (collision.Other.Object.IsWithin(Mount) || collision.RelativeVelocity.Length() < MinImpactVelocity)
            return;

        var kick = SwingAgainst(collision.RelativeVelocity.NormalizedOrZero()) * CollisionImpulse;
        _rates += kick;
        _angles = Limited(_angles + kick * GameClock.StepDuration);
    }

    private Vector2 SwingAgainst(Vector3 worldDirection)
    {
        var local = Mount.Rotation.Unrotate(worldDirection);
        return new Vector2(-local.Z, -local.X);
    }

    private Vector2 Limited(Vector2 angles) => angles.Clamped(MaxAngle);
}

namespace Zephlin.Engine.Physics;

/// <summary>
/// Moves its object as one solid made of the colliders on and under it. Between steps the object shows a pose blended
/// for the frame, while <see cref="Position"/> and <see cref="Rotation"/> are those of the last step.
/// </summary>
public sealed partial class RigidBody : Component
{
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _acceleration;
    private Vector3 _angularAcceleration;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            _dynamics?.InvalidateMass();
        }
    } = 1;

    /// <summary>Values to keep whatever happens to the mass and the colliders; null to derive them from those.</summary>
    public MassProperties? FixedMassProperties
    {
        get;
        set
        {
            field = value;
            _dynamics?.InvalidateMass();
        }
    }

    public MassProperties MassProperties =>
        _dynamics?.MassProperties ?? FixedMassProperties ?? MassProperties.Of(Mass, []);

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float LinearDamping { get; set; }

    /// <summary>The share of its spin that the body loses per second.</summary>
    public float AngularDamping { get; set; }

    /// <summary>Radians per second.</summary>
    public float MaxAngularSpeed { get; init; } = 50;

    public bool UseGravity { get; set; } = true;

    public BodyConstraints Constraints { get; set; }

    /// <summary>A kinematic body follows its object instead of moving it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Rejoin();
        }
    }

    /// <summary>When off, the body's colliders stop nothing. Triggers still notice them.</summary>
    public bool DetectCollisions
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Rejoin();
        }
    } = true;

    /// <summary>The velocity of the centre of mass.</summary>
    public Vector3 LinearVelocity { get; set; }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Setting it puts the body there at once, without passing through what lies between.</summary>
    public Vector3 Position
    {
        get => _dynamics is null ? Object.Position : _position;
        set => Teleport(value, Rotation);
    }

    public Quaternion Rotation
    {
        get => _dynamics is null ? Object.Rotation : _rotation;
        set => Teleport(Position, value);
    }

    public Vector3 WorldCenterOfMass => Position + Rotation.Rotate(MassProperties.CenterOfMass);

    /// <summary>Pushes the centre of mass throughout the coming step.</summary>
    public void AddForce(Vector3 force) => _acceleration += force / Mass;

    public void AddRelativeForce(Vector3 force) => AddForce(Rotation.Rotate(force));

    /// <summary>Turns the body throughout the coming step.</summary>
    public void AddTorque(Vector3 torque) => _angularAcceleration += DivideByInertia(torque);

    public void AddRelativeTorque(Vector3 torque) => AddTorque(Rotation.Rotate(torque));

    /// <summary>Changes the velocities at once, as a blow at a point of the world would.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        LinearVelocity += impulse / Mass;
        AngularVelocity += DivideByInertia(Vector3.Cross(point - WorldCenterOfMass, impulse));
    }

    public void AddRelativeAngularImpulse(Vector3 impulse) =>
        AngularVelocity += DivideByInertia(Rotation.Rotate(impulse));

    /// <summary>Takes away all motion, and the forces that wait for the coming step.</summary>
    public void Stop() => LinearVelocity = AngularVelocity = _acceleration = _angularAcceleration = Vector3.Zero;

    private Vector3 DivideByInertia(Vector3 vector)
    {
        var properties = MassProperties;
        var axes = Rotation * properties.InertiaRotation;
        return axes.Rotate(axes.Unrotate(vector) / properties.InertiaTensor);
    }
}

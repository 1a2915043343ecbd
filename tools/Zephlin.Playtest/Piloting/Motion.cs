namespace Zephlin.Playtest.Piloting;

/// <summary>Where a drone is and how it moves.</summary>
/// <param name="Spin">Radians a second about its own axes.</param>
public readonly record struct Motion(Vector3 Position, Vector3 Velocity, Quaternion Rotation, Vector3 Spin)
{
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public float Heading => Rotation.ToEuler().Y;
}

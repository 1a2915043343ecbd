namespace Zephlin.Content.Maps;

/// <summary>A camera position from which a map looks its best: for the gallery and the tiles' pictures.</summary>
public sealed record Viewpoint(string Name, Vector3 Position, Vector3 Target, float FieldOfView = 55)
{
    public Quaternion Rotation => Rotations.Looking(Target - Position);
}

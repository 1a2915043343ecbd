namespace Zephlin.Engine.Physics;

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; } = size;
}

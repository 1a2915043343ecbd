namespace Zephlin.Engine.Physics;

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; } = radius;
}

namespace Zephlin.Engine.Physics;

/// <summary>A ball about its centre.</summary>
public sealed class SphereCollider(float radius) : PrimitiveCollider(ConvexKind.Sphere, new Vector3(radius))
{
    public float Radius { get; } = radius;
}

/*
 * Hands its radius to the base collider on all three axes.
 */
namespace Zephlin.Engine.Physics;

public sealed class SphereCollider(float radius) : PrimitiveCollider(ConvexKind.Sphere, new Vector3(radius))
{
    public float Radius { get; } = radius;
}

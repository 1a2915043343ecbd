namespace Zephlin.Engine.Physics;

/// <summary>A cylinder along its own y axis.</summary>
public sealed class CylinderCollider(float radius, float height)
    : PrimitiveCollider(ConvexKind.Cylinder, new Vector3(radius, height / 2, radius))
{
    public float Radius { get; } = radius;

    public float Height { get; } = height;
}

namespace Zephlin.Engine.Physics;

/// <summary>A cylinder along its object's y axis.</summary>
public sealed class CylinderCollider(float radius, float height) : Collider
{
    public float Radius { get; } = radius;

    public float Height { get; } = height;
}

namespace Zephlin.Engine.Physics;

/// <summary>Where a ray met a solid.</summary>
public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point);

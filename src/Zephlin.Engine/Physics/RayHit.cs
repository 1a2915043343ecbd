namespace Zephlin.Engine.Physics;

public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point);

namespace Zephlin.Engine.Physics;

/// <summary>Two colliders that have met.</summary>
/// <param name="RelativeVelocity">The other side's velocity as seen from the own side, just before they met.</param>
public readonly record struct Collision(Collider Own, Collider Other, Vector3 RelativeVelocity);

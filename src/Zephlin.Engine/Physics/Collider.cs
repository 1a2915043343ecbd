namespace Zephlin.Engine.Physics;

/// <summary>
/// A shape in its object's axes. It belongs to the nearest rigid body on or above its object; without one it is part
/// of the static world.
/// </summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; init; }

    /// <summary>A trigger reports what passes through it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public Layers Layer { get; init; } = Layers.Default;

    public string Tag => Object.Tag;
}

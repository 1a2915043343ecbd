namespace Zephlin.Engine.Physics;

/// <summary>Groups of colliders that a ray can be limited to.</summary>
[Flags]
public enum Layers
{
    Default = 1,

    /// <summary>Things that move and are never ground.</summary>
    Movers = 2,
    All = -1,
}

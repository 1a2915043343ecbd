namespace Zephlin.Engine.Physics;

/// <summary>The world axes along and about which a body may not move.</summary>
[Flags]
public enum BodyConstraints
{
    // The same bits as the solver's motion axes.
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezeRotationX = 8,
    FreezeRotationY = 16,
    FreezeRotationZ = 32,
}

namespace Zephlin.Engine.Physics;

/// <summary>The unit shapes that every solid is an affine image of.</summary>
internal enum ConvexKind
{
    /// <summary>From −1 to 1 on each axis.</summary>
    Box,

    /// <summary>Of radius 1.</summary>
    Sphere,

    /// <summary>Of radius 1, from −1 to 1 along y.</summary>
    Cylinder,

    /// <summary>The triangle of the origin and the x and y axes, drawn out along the z axis.</summary>
    Prism,
}

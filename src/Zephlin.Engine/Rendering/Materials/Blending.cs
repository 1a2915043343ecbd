namespace Zephlin.Engine.Rendering;

/// <summary>What a surface's alpha does.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is under a half: leaves, wire mesh.</summary>
    Cutout,

    /// <summary>Blended, far to near. Casts no shadow.</summary>
    Transparent,
}

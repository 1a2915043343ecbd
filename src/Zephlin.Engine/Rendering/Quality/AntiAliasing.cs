namespace Zephlin.Engine.Rendering;

/// <summary>How a camera smooths edges.</summary>
public enum AntiAliasing
{
    None,

    /// <summary>Fast approximate: one pass that blurs along edges.</summary>
    Fxaa,

    /// <summary>Subpixel morphological: three passes that rebuild edges from their shape and leave the rest sharp.</summary>
    Smaa,
}

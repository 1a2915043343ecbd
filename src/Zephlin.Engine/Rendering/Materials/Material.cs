namespace Zephlin.Engine.Rendering;

/// <summary>How a surface looks. Its colour is the product of this colour, the vertex's and the texture's.</summary>
public sealed record Material
{
    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    public Blending Blending { get; init; }

    /// <summary>From 0 (matt) to 1 (a tight highlight, and the sky mirrored at a glancing angle).</summary>
    public float Gloss { get; init; }

    /// <summary>From 0 (lit by sun and sky) to 1 (shows its own colour whatever the light).</summary>
    public float Glow { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>How fast the texture slides towards lower v, in repeats a second.</summary>
    public float Flow { get; init; }

    /// <summary>
    /// A level, glossy surface that ripples. Its texture is then the land that it mirrors: u is the heading, from south
    /// through north, v the sine of the elevation, and the sky is clear.
    /// </summary>
    public bool IsWater { get; init; }

    /// <summary>A transparent surface fades away within this distance of the camera, so that it cannot fill the view.</summary>
    public float NearFadeMetres { get; init; }

    /// <summary>Of surfaces that lie in one plane, the higher layer shows at any distance: paving, markings, lettering.</summary>
    public int DecalLayer { get; init; }
}

namespace Zephlin.Engine.Rendering;

/// <summary>How much work goes into the picture. Start from one of the <see cref="Levels"/> and change a copy.</summary>
public sealed record RenderQuality(string Name)
{
    /// <summary>Low, medium and high.</summary>
    public static IReadOnlyList<RenderQuality> Levels { get; } =
    [
        new("Low"),
        new("Medium") { DistantShadows = true, BlendsMipLevels = true },
        new("High")
        {
            DistantShadows = true,
            SoftShadows = true,
            BlendsMipLevels = true,
        },
    ];

    /// <summary>The size of the cameras' picture relative to the window's. Widgets are always drawn in full.</summary>
    public float RenderScale { get; init; } = 1;

    /// <summary>Lowers the scale of the cameras that allow it while the frame rate is not held.</summary>
    public bool AdaptiveScale { get; init; }

    /// <summary>How many of a texture's finest levels are skipped.</summary>
    public int MipLimit { get; init; }

    public bool BlendsMipLevels { get; init; }

    /// <summary>From 1 (off) to 16.</summary>
    public int Anisotropy { get; init; } = 1;

    public ShadowSettings Shadows { get; init; } = new(DistanceMetres: 50, Cascades: 2, MapPixels: 1024);

    public bool SoftShadows { get; init; }

    /// <summary>Whether large, still things keep a coarse shadow beyond the shadow distance.</summary>
    public bool DistantShadows { get; init; }

    public TerrainSettings Terrain { get; init; } =
        new(
            PixelError: 25,
            BaseMapDistance: 1000,
            DetailDistance: 40,
            DetailDensity: 0.1f,
            TreeDistance: 750,
            BillboardStart: 50,
            FadeLength: 5,
            MaxMeshTrees: 50
        );
}

using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Graphics;

/// <summary>The quality of the picture. A new record is the medium preset.</summary>
public sealed class GraphicsSettingsStorageData : BaseStorageData
{
    /// <summary>Custom once any single setting was changed.</summary>
    public GraphicsQualityPreset OverallQuality { get; set; } = GraphicsQualityPreset.Medium;

    /// <summary>The last preset chosen; it picks the quality level while the overall quality is custom.</summary>
    public GraphicsQualityPreset PresetBase { get; set; } = GraphicsQualityPreset.Medium;

    public TextureQuality TextureQuality { get; set; } = TextureQuality.Medium;

    public ShadowsQuality ShadowsQuality { get; set; } = ShadowsQuality.Medium;

    public TerrainQuality TerrainQuality { get; set; } = TerrainQuality.Medium;

    public float RenderScale { get; set; } = 0.8f;

    public bool AdaptiveRenderScale { get; set; }

    public GraphicsAaMode AntiAliasing { get; set; } = GraphicsAaMode.FXAA;

    public AnisotropicFilteringQuality AnisotropicFiltering { get; set; }

    public GraphicsSettingsStorageData Copy() => (GraphicsSettingsStorageData)MemberwiseClone();
}

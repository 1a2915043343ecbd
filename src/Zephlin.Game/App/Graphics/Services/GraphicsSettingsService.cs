/*
 * Loads the stored graphics settings, merges them with a preset level into one RenderQuality, and
 * hands the result to the renderer, the cameras and the window's frame-rate settings. Start and
 * SaveAndApply both end in ApplyAll, the one method that replaces _currentSettings. Screens work
 * on a draft from CreateDraft, which ApplyPresetToDraft may fill in, and nothing they change is in
 * force until SaveAndApply takes it.
 */
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Graphics;

/// <summary>Keeps the graphics settings and applies them to the renderer. Screens edit a draft and hand it back.</summary>
public sealed class GraphicsSettingsService(
    IProfileRepository profile,
    DisplaySettingsService displaySettingsService,
    RenderScene rendering,
    World world
) : BaseDisposable, IStartable
{
    public const string GRAPHICS_SETTINGS_STORAGE_KEY = "GRAPHICS_SETTINGS_STORAGE_KEY";
    public const float MIN_RENDER_SCALE_VALUE = 0.1f;
    public const float MAX_RENDER_SCALE_VALUE = 1.5f;

    private const int MostAnisotropy = 16;

    // Medium's ground and shadows are the engine's own defaults, so that the two cannot drift apart.
    private static readonly RenderQuality EngineDefaults = new("Medium");

    private readonly CameraGraphicsSettingsApplier _cameraSettingsApplier = new(world);
    /// <summary>
    /// Null until Start. CreateDraft then answers with default settings, and
    /// ApplyCurrentSettingsToScene does nothing.
    /// </summary>
    private GraphicsSettingsStorageData? _currentSettings;

    public void Start() => ApplyAll(profile.GetOrNew<GraphicsSettingsStorageData>(GRAPHICS_SETTINGS_STORAGE_KEY));

    public GraphicsSettingsStorageData CreateDraft() => _currentSettings?.Copy() ?? new();

    /// <summary>Changes only the draft.</summary>
    public void ApplyPresetToDraft(GraphicsSettingsStorageData? draft, GraphicsQualityPreset preset)
    {
        if (draft is null)
            return;

        draft.OverallQuality = preset;
        // Custom keeps every value and also PresetBase. After High and then Custom, PresetBase is
        // still High, and ApplyAll takes from it whatever no single setting decides.
        if (preset == GraphicsQualityPreset.Custom)
            return;

        // The casts go by number: LevelOf gives 0, 1 or 2, which must stay Low, Medium and High in
        // the quality enums. Renumbering one would still compile but make presets pick the wrong
        // quality.
        var level = LevelOf(preset);
        draft.PresetBase = preset;
        draft.TextureQuality = (TextureQuality)level;
        draft.ShadowsQuality = (ShadowsQuality)level;
        draft.TerrainQuality = (TerrainQuality)level;
        draft.AntiAliasing = (GraphicsAaMode)level;
        draft.RenderScale = level switch
        {
            0 => 0.5f,
            1 => 0.8f,
            _ => 1,
        };
        // Reset too, so that nothing from an earlier custom draft survives under a preset's name.
        draft.AdaptiveRenderScale = false;
        draft.AnisotropicFiltering = AnisotropicFilteringQuality.Off;
    }

    /// <summary>Puts the draft in force and saves it. The save logs its own failure and hands it on in the task.</summary>
    public Task SaveAndApply(GraphicsSettingsStorageData? draft)
    {
        if (draft is null)
            return Task.CompletedTask;

        // ApplyAll keeps the object it is given and may correct it, so it gets a copy and not the
        // screen's draft. It runs before the save, so a corrected scale is what gets stored, and a
        // failed save leaves the new settings in force.
        ApplyAll(draft.Copy());
        var save = profile.SetAndSaveAsync(GRAPHICS_SETTINGS_STORAGE_KEY, _currentSettings);
        save.Forget(error => Log.Error($"Failed to save graphics settings: {error}"));
        return save;
    }

    /// <summary>Applies what lives in a scene's objects, which a newly loaded scene has yet to get.</summary>
    public void ApplyCurrentSettingsToScene()
    {
        if (_currentSettings is { } settings)
            _cameraSettingsApplier.ApplyToAll(
                new CameraGraphicsSettingsData(settings.AdaptiveRenderScale, settings.AntiAliasing)
            );
    }

    private void ApplyAll(GraphicsSettingsStorageData settings)
    {
        _currentSettings = settings;
        // Math.Clamp lets NaN through, so the clamp below cannot catch it. Infinity becomes the
        // default scale as well, not the maximum.
        if (!float.IsFinite(settings.RenderScale))
            settings.RenderScale = new GraphicsSettingsStorageData().RenderScale;

        var preset =
            settings.OverallQuality == GraphicsQualityPreset.Custom ? settings.PresetBase : settings.OverallQuality;
        var level = RenderQuality.Levels[LevelOf(preset)];
        // Terrain and Shadows fall back to the values in force when the stored number is not
        // listed, such as 7. The clamps affect only what is rendered: a scale of 3 is drawn at 1.5
        // but stays 3 in the settings.
        rendering.Quality = level with
        {
            Name = $"{level.Name}_Runtime",
            MipLimit = MipLimitOf(settings.TextureQuality),
            Terrain = ValuesOf(settings.TerrainQuality) ?? rendering.Quality.Terrain,
            Shadows = ValuesOf(settings.ShadowsQuality) ?? rendering.Quality.Shadows,
            RenderScale = Math.Clamp(settings.RenderScale, MIN_RENDER_SCALE_VALUE, MAX_RENDER_SCALE_VALUE),
            AdaptiveScale = settings.AdaptiveRenderScale,
            Anisotropy = Math.Clamp((int)settings.AnisotropicFiltering, 1, MostAnisotropy),
        };
        ApplyCurrentSettingsToScene();
        // Does nothing if the display settings are not loaded yet; that service sets the frame
        // rate itself when it starts.
        displaySettingsService.ApplyCurrentFrameRateSettings();
    }

    /// <summary>
    /// Serves both as an index into RenderQuality.Levels and as the number cast in
    /// ApplyPresetToDraft. Custom and unlisted values count as Medium.
    /// </summary>
    private static int LevelOf(GraphicsQualityPreset preset) =>
        preset switch
        {
            GraphicsQualityPreset.Low => 0,
            GraphicsQualityPreset.High => 2,
            _ => 1,
        };

    /// <summary>
    /// Runs against the quality: the lower the quality, the higher the limit.
    /// </summary>
    private static int MipLimitOf(TextureQuality quality) =>
        quality switch
        {
            TextureQuality.Low => 2,
            TextureQuality.High => 0,
            _ => 1,
        };

    private static TerrainSettings? ValuesOf(TerrainQuality quality) =>
        quality switch
        {
            TerrainQuality.Low => new(
                PixelError: 40,
                BaseMapDistance: 600,
                DetailDistance: 25,
                DetailDensity: 0.05f,
                TreeDistance: 400,
                BillboardStart: 35,
                FadeLength: 5,
                MaxMeshTrees: 25
            ),
            TerrainQuality.Medium => EngineDefaults.Terrain,
            TerrainQuality.High => new(
                PixelError: 12,
                BaseMapDistance: 1500,
                DetailDistance: 70,
                DetailDensity: 0.2f,
                TreeDistance: 1500,
                BillboardStart: 80,
                FadeLength: 5,
                MaxMeshTrees: 100
            ),
            _ => null,
        };

    private static ShadowSettings? ValuesOf(ShadowsQuality quality) =>
        quality switch
        {
            ShadowsQuality.Low => new(DistanceMetres: 35, Cascades: 1, MapPixels: 512),
            ShadowsQuality.Medium => EngineDefaults.Shadows,
            ShadowsQuality.High => new(DistanceMetres: 90, Cascades: 2, MapPixels: 2048),
            _ => null,
        };
}

/*
 * Checks how display and graphics settings travel from a draft or a saved record to the window,
 * the renderer and the cameras. Each test starts a game in the lobby, saves through
 * DisplaySettingsService or GraphicsSettingsService, and reads the outcome from the in-memory
 * window and from Rendering.Quality. One test restarts the game to show that the stored values,
 * not the live ones, are applied. Others feed in missing, damaged or unsavable values and pin down
 * what takes their place.
 */
using Zephlin.Scripts.Graphics;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Tests.Game.App.Graphics;

public sealed class GraphicsSettingsTests
{
    [Fact]
    public void The_first_run_covers_the_screen_on_medium_and_stores_nothing()
    {
        using var game = TestGame.InLobby();
        var window = (MemoryWindow)game.Host.Window;
        var quality = game.Host.Rendering.Quality;
        var profile = game.Resolve<IProfileRepository>();

        Assert.Equal((WindowMode.Borderless, window.Screen.Size), window.Requested);
        Assert.Equal((60, false), (window.TargetFrameRate, window.VSync));
        Assert.Equal(("Medium_Runtime", 0.8f, 1), (quality.Name, quality.RenderScale, quality.MipLimit));
        // The keys must match those the services save under, because a key that nobody writes also
        // gives false.
        Assert.False(profile.TryGetStorageData<DisplaySettingsStorageData>("DisplaySettingsStorageData", out _));
        Assert.False(profile.TryGetStorageData<GraphicsSettingsStorageData>("GRAPHICS_SETTINGS_STORAGE_KEY", out _));
    }

    [Fact]
    public void Saved_drafts_are_applied_after_a_restart_and_later_edits_are_not()
    {
        using var game = TestGame.InLobby();
        var graphics = game.Resolve<GraphicsSettingsService>();
        var draft = graphics.CreateDraft();
        graphics.ApplyPresetToDraft(draft, GraphicsQualityPreset.High);
        // Switching to Custom keeps the values of the preset chosen before it, so the draft still
        // holds High's shadows.
        graphics.ApplyPresetToDraft(draft, GraphicsQualityPreset.Custom);
        draft.RenderScale = 2;
        graphics.SaveAndApply(draft);
        // Changes the draft after it was saved. A fresh draft must still say High, so the service
        // cannot be holding on to the caller's object.
        draft.ShadowsQuality = ShadowsQuality.Low;
        Assert.Equal(ShadowsQuality.High, graphics.CreateDraft().ShadowsQuality);
        game.Resolve<DisplaySettingsService>()
            .SaveAndApply(
                new()
                {
                    Width = 1600,
                    Height = 900,
                    DisplayMode = DisplayMode.Windowed,
                    VSync = true,
                    FpsLimit = 30,
                }
            );

        using var restarted = game.Restarted();
        var window = (MemoryWindow)restarted.Host.Window;
        var quality = restarted.Host.Rendering.Quality;

        Assert.Equal((WindowMode.Windowed, new PixelSize(1600, 900)), window.Requested);
        Assert.Equal((30, true), (window.TargetFrameRate, window.VSync));
        // The scale of 2 is applied as 1.5, while the draft read below still returns the 2 that
        // was saved. The quality keeps High's name although the chosen preset is Custom.
        Assert.Equal(
            ("High_Runtime", 1.5f, new ShadowSettings(90, 2, 2048)),
            (quality.Name, quality.RenderScale, quality.Shadows)
        );
        Assert.Equal(2, restarted.Resolve<GraphicsSettingsService>().CreateDraft().RenderScale);
    }

    /// <summary>
    /// 59.94 becomes 60, so the rate is rounded, not cut. 74.5 becomes 74, as Math.Round does by
    /// default with halves, going to the even neighbour. A rate of 0 tells nothing, and 60 is used.
    /// </summary>
    [Theory]
    [InlineData(59.94, 60)]
    [InlineData(74.5, 74)]
    [InlineData(0, 60)]
    public void No_limit_means_the_refresh_rate_and_a_missing_resolution_the_screens_own(double hertz, int frameRate)
    {
        using var game = TestGame.InLobby();
        var window = (MemoryWindow)game.Host.Window;
        // Must come before the save, which works out the frame rate from the screen as it is then.
        window.Screen = window.Screen with { RefreshRate = hertz };

        // One bad dimension discards both: the valid width of 3840 is not combined with the
        // screen's height. The limit of -1 stands for no limit.
        game.Resolve<DisplaySettingsService>()
            .SaveAndApply(
                new()
                {
                    Width = 3840,
                    Height = -1,
                    DisplayMode = DisplayMode.Fullscreen,
                    FpsLimit = -1,
                }
            );

        Assert.Equal(frameRate, window.TargetFrameRate);
        Assert.Equal((WindowMode.Exclusive, window.Screen.Size), window.Requested);
    }

    [Fact]
    public void Damaged_values_fall_back_and_an_inactive_camera_is_reached()
    {
        using var game = TestGame.InLobby();
        var hidden = game.Host.World.AddScene(new SceneObject("Camera") { Active = false });
        var camera = hidden.Add<Camera>();
        hidden.Add<CameraGraphicsSettingsTarget>();
        // Taken before the save, as the yardstick for what damaged values fall back to.
        var before = game.Host.Rendering.Quality;

        // Mixes values outside their enums and a NaN scale with two valid choices, adaptive scale
        // and SMAA. Custom as its own base names no preset to take values from.
        game.Resolve<GraphicsSettingsService>()
            .SaveAndApply(
                new()
                {
                    OverallQuality = GraphicsQualityPreset.Custom,
                    PresetBase = GraphicsQualityPreset.Custom,
                    TextureQuality = (TextureQuality)9,
                    ShadowsQuality = (ShadowsQuality)9,
                    TerrainQuality = (TerrainQuality)(-1),
                    AnisotropicFiltering = (AnisotropicFilteringQuality)999,
                    RenderScale = float.NaN,
                    AdaptiveRenderScale = true,
                    AntiAliasing = GraphicsAaMode.SMAA,
                }
            );

        // The comparison covers the whole quality record, so beyond these two changes any field
        // moved by a damaged value fails the test. The filtering value of 999 comes out as 16.
        Assert.Equal(before with { Anisotropy = 16, AdaptiveScale = true }, game.Host.Rendering.Quality);
        Assert.Equal((true, AntiAliasing.Smaa), (camera.AllowsDynamicResolution, camera.AntiAliasing));
    }

    [Fact]
    public void A_failed_save_is_logged()
    {
        using var game = TestGame
            .InLobby()
            .ExpectError("Failed to save display settings")
            .ExpectError("Failed to save graphics settings");
        var file = Path.Combine(game.DataDirectory, Preferences.FileName);
        File.Delete(file);
        // A directory under the preferences file's name makes writing fail on any system without
        // touching permissions. The file has to be deleted first, since a directory cannot be
        // created over it.
        Directory.CreateDirectory(file);

        game.Resolve<DisplaySettingsService>().SaveAndApply(new());
        game.Resolve<GraphicsSettingsService>().SaveAndApply(new());
        game.Frames();
        Directory.Delete(file);
    }
}

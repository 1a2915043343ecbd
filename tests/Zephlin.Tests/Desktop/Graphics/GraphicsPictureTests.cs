/*
 * Draws one landscape under different graphics settings and counts the pixels that change. The
 * test hides the screens, replaces the lobby's daylight with the landscape's own, and lets With
 * save, apply and photograph one draft at a time. Each draft starts from the defaults, so changes
 * do not add up from one picture to the next.
 */
using Zephlin.Scripts.Graphics;

namespace Zephlin.Tests.Desktop.Graphics;

[Collection<DesktopCollection>]
public sealed class GraphicsPictureTests
{
    [Fact]
    public void Every_graphics_setting_changes_the_picture()
    {
        using var game = TestGame.InLobby(new DriverOptions { Size = new(480, 270) });
        game.Host.UI.Screens.Visible = false;
        // This has to come before the landscape is added, which brings a second Daylight that Find
        // could return instead.
        game.Host.World.Find<Daylight>()!.Object.Active = false;
        Landscape.AddTo(game.Host.World).Object.Add<CameraGraphicsSettingsTarget>();
        var settings = game.Resolve<GraphicsSettingsService>();
        Dictionary<string, Action<GraphicsSettingsStorageData>> changes = new()
        {
            ["low level"] = draft => draft.OverallQuality = GraphicsQualityPreset.Low,
            ["high level"] = draft => draft.OverallQuality = GraphicsQualityPreset.High,
            ["low textures"] = draft => draft.TextureQuality = TextureQuality.Low,
            ["high textures"] = draft => draft.TextureQuality = TextureQuality.High,
            ["low shadows"] = draft => draft.ShadowsQuality = ShadowsQuality.Low,
            ["high shadows"] = draft => draft.ShadowsQuality = ShadowsQuality.High,
            ["low terrain"] = draft => draft.TerrainQuality = TerrainQuality.Low,
            ["high terrain"] = draft => draft.TerrainQuality = TerrainQuality.High,
            ["scale"] = draft => draft.RenderScale = 1.5f,
            ["no anti-aliasing"] = draft => draft.AntiAliasing = GraphicsAaMode.None,
            ["SMAA"] = draft => draft.AntiAliasing = GraphicsAaMode.SMAA,
            ["anisotropy"] = draft => draft.AnisotropicFiltering = AnisotropicFilteringQuality.X4,
        };
        Snapshot With(Action<GraphicsSettingsStorageData> change)
        {
            var draft = new GraphicsSettingsStorageData();
            change(draft);
            settings.SaveAndApply(draft);
            return new Snapshot(game.Frames().Picture());
        }

        var medium = With(_ => { });

        // Gathers the names of the settings that change fewer than 20 of the 129,600 pixels, so
        // one failure lists them together.
        Assert.Empty(
            changes.Where(change => With(change.Value).PixelsUnlike(medium) < 20).Select(change => change.Key)
        );
        // Going back to the defaults must restore the picture exactly, which also shows that the
        // differences above came from the settings and not from passing frames.
        Assert.Equal(0, With(_ => { }).PixelsUnlike(medium));
    }
}

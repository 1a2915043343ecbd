using SkiaSharp;
using Zephlin.Scripts.Graphics;

namespace Zephlin.Playtest.Driving;

// A driven game draws only the frames that are asked for.
public partial class GameDriver
{
    private OffscreenDisplay? _display;

    /// <summary>A game with its window in memory gets one when it is first drawn.</summary>
    public OffscreenDisplay Display => _display ??= new OffscreenDisplay(Host.Window.Size);

    public GameDriver UseGraphics(GraphicsQualityPreset preset)
    {
        var graphics = Resolve<GraphicsSettingsService>();
        var settings = graphics.CreateDraft();
        graphics.ApplyPresetToDraft(settings, preset);
        graphics.SaveAndApply(settings);
        return this;
    }

    /// <summary>Draws the frame that ran last, to its end.</summary>
    public GameDriver Draw()
    {
        Display.Renderer.Draw(Host.Rendering, Host.UI);
        Display.Renderer.Finish();
        return this;
    }

    public SKImage Picture() => Draw().Display.Renderer.ReadScreen();

    /// <summary>What a texture's camera sees, at the texture's size and with its transparency.</summary>
    public SKImage Picture(RenderTexture texture) => Display.Renderer.Read(Host.Rendering, texture);

    /// <summary>Saves the picture as a PNG file.</summary>
    public GameDriver Shot(string path)
    {
        using var image = Picture();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
        return this;
    }

    private IWindow OpenWindow(DriverOptions options) =>
        options.UsesSdl
            ? (_display = new OffscreenDisplay(options.Size, options.SmallestSize)).Window
            : new MemoryWindow(options.Size);
}

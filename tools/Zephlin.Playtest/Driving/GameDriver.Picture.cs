using SkiaSharp;

namespace Zephlin.Playtest.Driving;

public partial class GameDriver
{
    /// <summary>Saves the picture as a PNG file.</summary>
    public GameDriver Shot(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Host.Window.Size.Width, Host.Window.Size.Height));
        surface.Canvas.Clear(SKColors.SlateGray);
        Host.UI.Draw(surface.Canvas, textures: null);
        using var image = surface.Snapshot();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, image.Encode().ToArray());
        return this;
    }
}

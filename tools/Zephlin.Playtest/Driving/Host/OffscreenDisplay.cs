using Zephlin.Engine.Desktop.Graphics;
using Zephlin.Engine.Desktop.Windowing;

namespace Zephlin.Playtest.Driving;

/// <summary>The real window and renderer, on SDL's offscreen driver. Only one thread may have one at a time.</summary>
/// <param name="smallest">The least that the window can be made, or none for a picture of any size.</param>
public sealed class OffscreenDisplay(PixelSize size, PixelSize? smallest = null) : IDisposable
{
    private GlRenderer? _renderer;

    public SdlWindow Window { get; } = SdlWindow.OpenOffscreen(size, smallest);

    public GlRenderer Renderer => _renderer ??= new GlRenderer(Window);

    public void Dispose()
    {
        _renderer?.Dispose();
        Window.Dispose();
    }
}

using Zephlin.Engine.Desktop.Graphics;
using Zephlin.Engine.Desktop.Windowing;

namespace Zephlin.Playtest.Driving;

/// <summary>The real window and renderer, on SDL's offscreen driver. Only one thread may have one at a time.</summary>
public sealed class OffscreenDisplay(PixelSize size) : IDisposable
{
    private GlRenderer? _renderer;

    public SdlWindow Window { get; } = SdlWindow.OpenOffscreen(size);

    public GlRenderer Renderer => _renderer ??= new GlRenderer(Window);

    public void Dispose()
    {
        _renderer?.Dispose();
        Window.Dispose();
    }
}

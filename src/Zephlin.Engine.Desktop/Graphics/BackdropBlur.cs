namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>Blurs the screen in a picture so small that it costs next to nothing, whatever the window's size.</summary>
internal sealed class BackdropBlur(Gpu gpu) : IDisposable
{
    // In this many rows the shader's kernel is about 16 canvas units wide.
    private const float Rows = 135;

    private RenderTarget? _copy;
    private RenderTarget? _across;
    private RenderTarget? _blurred;

    public RenderTarget Blur(PixelSize screen)
    {
        // Scaled up, a low and wide window would ask for a texture wider than any driver has.
        var size = screen.Scaled(MathF.Min(0.5f, Rows / screen.Height));
        var copy = RenderTarget.Ensure(ref _copy, gpu, size.Scaled(2));
        copy.Bind();
        gpu.Stretch(framebuffer: 0, screen, copy.Size);

        var across = Pass(copy, RenderTarget.Ensure(ref _across, gpu, size), Vector4.UnitX / size.Width);
        return Pass(across, RenderTarget.Ensure(ref _blurred, gpu, size), Vector4.UnitY / size.Height);
    }

    public void Dispose()
    {
        _copy?.Dispose();
        _across?.Dispose();
        _blurred?.Dispose();
    }

    private RenderTarget Pass(RenderTarget source, RenderTarget destination, Vector4 texel)
    {
        destination.Bind();
        source.Texture.Bind(TextureUnit.Picture);
        gpu.Use("blur").Set("texel", texel);
        gpu.DrawFullScreen();
        return destination;
    }
}

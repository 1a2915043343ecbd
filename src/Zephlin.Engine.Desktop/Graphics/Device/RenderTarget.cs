/*
 * Owns a framebuffer and up to two textures of the same size, which are drawn into through Bind
 * and read afterwards through Texture. Ensure keeps a target in the caller's field and remakes it
 * when the size changes. Creating a target leaves its framebuffer bound and the viewport set to
 * its size.
 */
namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>A framebuffer and the textures behind it.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly GlObject _framebuffer;
    private readonly GpuTexture? _color;
    private readonly GpuTexture? _depth;

    public RenderTarget(Gpu gpu, PixelSize size, bool hasColor = true, GLEnum? depth = null)
    {
        _gl = gpu.Gl;
        _framebuffer = gpu.NewFramebuffer();
        Size = size;
        // Attach works on the bound framebuffer, so this has to come first.
        Bind();
        _color = hasColor ? Attach(gpu, GLEnum.ColorAttachment0, GLEnum.Rgba8) : null;
        _depth = depth is { } storage ? Attach(gpu, GLEnum.DepthAttachment, storage) : null;
        if (hasColor)
            return;

        // With no colour attached, OpenGL 3.3 counts the framebuffer complete only if it neither
        // draws nor reads colour.
        _gl.DrawBuffer(GLEnum.None);
        _gl.ReadBuffer(GLEnum.None);
    }

    public uint Name => _framebuffer.Name;

    public PixelSize Size { get; }

    /// <summary>Its colours, or its depths if it has no colours.</summary>
    public GpuTexture Texture => _color ?? _depth!;

    /// <summary>Keeps the target if it has the size, and otherwise replaces it.</summary>
    public static RenderTarget Ensure(ref RenderTarget? target, Gpu gpu, PixelSize size, GLEnum? depth = null)
    {
        if (target?.Size == size)
            return target;

        // The old target's textures go with it, so a reference kept from an earlier call must not
        // be used after a resize.
        target?.Dispose();
        return target = new RenderTarget(gpu, size, depth: depth);
    }

    public void Bind()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, Name);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public void Dispose()
    {
        _framebuffer.Dispose();
        _color?.Dispose();
        _depth?.Dispose();
    }

    private GpuTexture Attach(Gpu gpu, GLEnum attachment, GLEnum storage)
    {
        var texture = new GpuTexture(gpu, Size, storage);
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, texture.Name, 0);
        return texture;
    }
}

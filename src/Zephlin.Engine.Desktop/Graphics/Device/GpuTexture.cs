/*
 * Allocates a single 2D texture in a given storage format, with or without pixels, and binds it to
 * a unit together with a sampler. The constructors and Set work through the Picture unit, so they
 * replace the texture and sampler bound there. Textures made from an asset also get mip levels;
 * the others have only level 0.
 */
namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>A texture in the driver's memory. It is filtered linearly and clamped unless a sampler says otherwise.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly GlObject _texture;

    public GpuTexture(Gpu gpu, PixelSize size, GLEnum storage, ReadOnlySpan<byte> pixels = default)
    {
        _gl = gpu.Gl;
        _texture = gpu.NewTexture();
        Size = size;
        // The format must suit the storage even when no pixels are given: OpenGL rejects a colour
        // format for depth storage.
        var (format, type) = storage switch
        {
            GLEnum.R32f => (GLEnum.Red, GLEnum.Float),
            GLEnum.DepthComponent16 or GLEnum.DepthComponent32f => (GLEnum.DepthComponent, GLEnum.Float),
            _ => (GLEnum.Rgba, GLEnum.UnsignedByte),
        };

        Bind(TextureUnit.Picture);
        // An empty span pins to null, which makes TexImage2D reserve the storage without filling
        // it.
        fixed (byte* data = pixels)
            _gl.TexImage2D(
                GLEnum.Texture2D,
                0,
                (int)storage,
                (uint)size.Width,
                (uint)size.Height,
                0,
                format,
                type,
                data
            );
        // OpenGL's default filter expects mip levels, and without them the texture would be
        // incomplete.
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
    }

    // Kept as plain bytes and linearised in the shaders: a software driver filters sRGB textures far more slowly.
    public GpuTexture(Gpu gpu, Texture texture)
        : this(gpu, texture.Size, GLEnum.Rgba8, texture.Pixels)
    {
        Repeats = texture.Repeats;
        IsLandscape = texture.IsLandscape;
        // Works on the texture that the chained constructor left bound.
        _gl.GenerateMipmap(GLEnum.Texture2D);
    }

    public uint Name => _texture.Name;

    public PixelSize Size { get; }

    public bool Repeats { get; }

    public bool IsLandscape { get; }

    public void Bind(TextureUnit unit, GlObject? sampler = null)
    {
        _gl.ActiveTexture(GLEnum.Texture0 + (int)unit);
        _gl.BindTexture(GLEnum.Texture2D, Name);
        // Sampler 0 puts the texture's own parameters in force; otherwise the unit would keep its
        // previous sampler.
        _gl.BindSampler((uint)unit, sampler?.Name ?? 0);
    }

    public void Set(GLEnum parameter, GLEnum value)
    {
        Bind(TextureUnit.Picture);
        _gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
    }

    public void Dispose() => _texture.Dispose();
}

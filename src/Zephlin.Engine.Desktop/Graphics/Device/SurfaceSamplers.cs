namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>How the textures of surfaces are filtered at the current quality.</summary>
internal sealed class SurfaceSamplers(Gpu gpu) : IDisposable
{
    private readonly GlObject _repeating = gpu.NewSampler();
    private readonly GlObject _clamped = gpu.NewSampler();
    private readonly float _mostAnisotropy = gpu.Gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic")
        ? gpu.Gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy)
        : 0;

    // This software driver visits every texel under a pixel, and towards the horizon a tiled texture puts so many there
    // that a frame takes minutes.
    private readonly bool _stallsOnTiles = gpu.Gl.GetStringS(GLEnum.Renderer).Contains("llvmpipe");
    private RenderQuality? _quality;

    /// <summary>For a map of the whole ground, whose texels are metres wide already: it never skips a level.</summary>
    public GlObject GroundMap { get; } = gpu.NewSampler();

    public GlObject For(GpuTexture texture) =>
        texture.IsLandscape ? GroundMap
        : texture.Repeats ? _repeating
        : _clamped;

    public void Follow(RenderQuality quality)
    {
        if (ReferenceEquals(quality, _quality))
            return;

        _quality = quality;
        Configure(_repeating, GLEnum.Repeat, quality, quality.MipLimit);
        Configure(_clamped, GLEnum.ClampToEdge, quality, quality.MipLimit);
        Configure(GroundMap, GLEnum.ClampToEdge, quality, mipLimit: 0);
    }

    public void Dispose()
    {
        _repeating.Dispose();
        _clamped.Dispose();
        GroundMap.Dispose();
    }

    private void Configure(GlObject sampler, GLEnum wrap, RenderQuality quality, int mipLimit)
    {
        var (gl, filter) = (gpu.Gl, quality.BlendsMipLevels ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        gl.SamplerParameter(sampler.Name, GLEnum.TextureMinFilter, (int)filter);
        gl.SamplerParameter(sampler.Name, GLEnum.TextureWrapS, (int)wrap);
        gl.SamplerParameter(sampler.Name, GLEnum.TextureWrapT, (int)wrap);
        gl.SamplerParameter(sampler.Name, GLEnum.TextureMinLod, (float)mipLimit);
        if (_mostAnisotropy > 0 && !(_stallsOnTiles && wrap == GLEnum.Repeat))
            gl.SamplerParameter(
                sampler.Name,
                GLEnum.TextureMaxAnisotropy,
                Math.Clamp(quality.Anisotropy, 1, _mostAnisotropy)
            );
    }
}

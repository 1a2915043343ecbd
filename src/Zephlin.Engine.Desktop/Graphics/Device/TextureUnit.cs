namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>Where textures are bound. A shader's sampler finds its unit by name: <c>detailMap</c> reads <see cref="Detail"/>.</summary>
internal enum TextureUnit : uint
{
    Picture,
    Detail,
    Relief,
    Height,
    Shadows,
}

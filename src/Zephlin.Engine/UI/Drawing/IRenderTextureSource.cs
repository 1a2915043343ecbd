using SkiaSharp;

namespace Zephlin.Engine.UI;

/// <summary>Lets widgets see what the renderer's cameras drew.</summary>
public interface IRenderTextureSource
{
    /// <summary>The texture's picture, or null while no camera draws to it.</summary>
    SKImage? ImageOf(RenderTexture texture, float shownWidthPixels);
}

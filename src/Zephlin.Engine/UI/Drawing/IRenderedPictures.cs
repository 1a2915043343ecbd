using SkiaSharp;

namespace Zephlin.Engine.UI;

/// <summary>Lets widgets see what the renderer drew.</summary>
public interface IRenderedPictures
{
    /// <summary>The texture's picture, or null while no camera draws to it.</summary>
    SKImage? ImageOf(RenderTexture texture, float shownWidthPixels);

    /// <summary>Everything drawn so far in this frame, small and blurred.</summary>
    SKImage BlurredScreen();
}

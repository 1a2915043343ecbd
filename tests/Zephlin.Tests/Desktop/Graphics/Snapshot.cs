/*
 * Keeps a drawn image's pixels in a managed array, so that they can be read after the image is
 * gone. The constructor takes over the image and disposes it.
 */
using SkiaSharp;

namespace Zephlin.Tests.Desktop.Graphics;

/// <summary>The pixels of a drawn frame.</summary>
internal sealed class Snapshot
{
    private readonly SKColor[] _pixels;
    private readonly int _width;

    public Snapshot(SKImage image)
    {
        using (image)
        using (var bitmap = SKBitmap.FromImage(image))
        {
            _pixels = bitmap.Pixels;
            _width = bitmap.Width;
        }
    }

    public IEnumerable<SKColor> Pixels => _pixels;

    /// <summary>
    /// Row by row: in a frame 100 wide, (5, 2) is element 205.
    /// </summary>
    public SKColor this[int x, int y] => _pixels[y * _width + x];

    public SKColor At(Camera camera, Vector3 point) =>
        this[(int)camera.WorldToScreen(point).X, (int)camera.WorldToScreen(point).Y];

    public int PixelsUnlike(Snapshot other) => _pixels.Zip(other._pixels).Count(pair => pair.First != pair.Second);
}

using SkiaSharp;

namespace Zephlin.Engine.UI;

/// <summary>A bitmap from a PNG, JPEG or WebP file. It is decoded when first drawn.</summary>
public sealed class Picture : Sprite, IDisposable
{
    private SKImage? _image;

    public Picture(Stream encoded)
    {
        _image = SKImage.FromEncodedData(encoded) ?? throw new InvalidDataException("The data is not a picture.");
        Aspect = (float)_image.Width / _image.Height;
    }

    public override float Aspect { get; }

    public void Dispose()
    {
        _image?.Dispose();
        _image = null;
    }

    internal override void Draw(Painter painter, Rect area, Color tint) => painter.DrawImage(_image, area, tint);
}

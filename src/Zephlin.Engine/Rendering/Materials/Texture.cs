using System.Runtime.CompilerServices;

namespace Zephlin.Engine.Rendering;

/// <summary>An immutable picture for surfaces: sRGB bytes in RGBA order, row by row from v = 0.</summary>
public sealed class Texture
{
    private readonly byte[] _pixels;

    public Texture(PixelSize size, byte[] pixels)
    {
        Size = size;
        _pixels = pixels;
    }

    public PixelSize Size { get; }

    public ReadOnlySpan<byte> Pixels => _pixels;

    /// <summary>Whether it tiles; otherwise its edge is stretched.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Whether its texels are metres wide already, so that no quality setting may coarsen it. It never tiles.</summary>
    public bool IsLandscape { get; init; }

    /// <summary>Paints a square texture from the colour at (u, v), each from 0 to 1, on several threads.</summary>
    public static Texture Paint(int side, Func<float, float, Color> colorAt, bool repeats = true) =>
        new(new PixelSize(side, side), PaintPixels(side, colorAt)) { Repeats = repeats };

    /// <summary>The pixels that <see cref="Paint"/> would use, for a caller that makes the texture itself.</summary>
    public static byte[] PaintPixels(int side, Func<float, float, Color> colorAt)
    {
        var pixels = new byte[side * side * 4];
        Parallel.For(0, side, PaintRow);
        return pixels;

        // Textures are painted once, before the runtime would get round to optimising this.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void PaintRow(int y)
        {
            for (int x = 0, i = y * side * 4; x < side; x++, i += 4)
                colorAt((x + 0.5f) / side, (y + 0.5f) / side).WriteTo(pixels.AsSpan(i));
        }
    }
}

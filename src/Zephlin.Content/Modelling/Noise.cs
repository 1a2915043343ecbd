using System.Runtime.CompilerServices;

namespace Zephlin.Content.Modelling;

/// <summary>Seeded noise: the same on every run and machine, and safe to share between threads.</summary>
/// <remarks>A map calls it millions of times while it loads, which is over before the runtime would optimise it.</remarks>
public readonly struct Noise(int seed)
{
    /// <summary>An unrelated value from 0 to 1 for each pair of whole numbers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Hash(int x, int y)
    {
        var bits = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)seed * 0xCB1AB31F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth swells from −1 to 1, about one unit across.</summary>
    public float At(float x, float y) => Blend(x, y, int.MaxValue, int.MaxValue);

    /// <summary>Swells with finer ones on top, each half the size of the last; from −1 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Fractal(float x, float y, int octaves)
    {
        var (sum, total) = (0f, 0f);
        for (var weight = 1f; octaves > 0; octaves--, weight /= 2)
        {
            sum += weight * At(x, y);
            total += weight;

            // Turning each layer hides the grid that they are all built on.
            (x, y) = (1.6f * x + 1.2f * y + 17.3f, 1.6f * y - 1.2f * x + 5.1f);
        }

        return sum / total;
    }

    /// <summary>Like <see cref="Fractal"/>, but it repeats as u and v pass 1, with that many swells across and down.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Tiled(float u, float v, int across, int down, int octaves = 1)
    {
        var (sum, total) = (0f, 0f);
        for (var weight = 1f; octaves > 0; octaves--, weight *= 0.6f, across *= 2, down *= 2)
        {
            sum += weight * Blend(u * across, v * down, across, down);
            total += weight;
        }

        return sum / total;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Blend(float x, float y, int periodX, int periodY)
    {
        var (floorX, floorY) = (MathF.Floor(x), MathF.Floor(y));
        var (s, t) = (x - floorX, y - floorY);
        (s, t) = (s * s * (3 - 2 * s), t * t * (3 - 2 * t));
        var (x0, x1) = ((int)floorX % periodX, ((int)floorX + 1) % periodX);
        var (y0, y1) = ((int)floorY % periodY, ((int)floorY + 1) % periodY);
        var near = Hash(x0, y0) * (1 - s) + Hash(x1, y0) * s;
        var far = Hash(x0, y1) * (1 - s) + Hash(x1, y1) * s;
        return (near + (far - near) * t) * 2 - 1;
    }
}

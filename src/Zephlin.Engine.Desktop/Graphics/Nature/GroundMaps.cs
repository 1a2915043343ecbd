using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>Turns a height field into the textures that the terrain's shaders read, a texel to a grid point.</summary>
internal static class GroundMaps
{
    // The sun's edge is spread over this much slope, which hides the grid in the shadow's outline.
    private const float PenumbraSlope = 0.08f;

    public static GpuTexture Heights(Gpu gpu, HeightField field)
    {
        var side = field.Cells + 1;
        var heights = new float[side * side];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = field[i % side, i / side];
        return new GpuTexture(gpu, new PixelSize(side, side), GLEnum.R32f, MemoryMarshal.AsBytes(heights.AsSpan()));
    }

    /// <summary>The normal, and in alpha how much of the sun the hills let through: full relief at any level of detail.</summary>
    public static GpuTexture Relief(Gpu gpu, HeightField field, Vector3 sun)
    {
        var side = field.Cells + 1;
        var relief = Texture.Paint(
            side,
            (u, v) =>
            {
                var (x, z) = ((int)(u * side), (int)(v * side));
                var normal = new Vector3(
                    field[x - 1, z] - field[x + 1, z],
                    2 * field.CellSize,
                    field[x, z - 1] - field[x, z + 1]
                );
                var packed = Vector3.Normalize(normal) / 2 + new Vector3(0.5f);
                return new Color(packed.X, packed.Y, packed.Z, Sunshine(field, field.Point(x, z), sun));
            }
        );
        return new GpuTexture(gpu, relief.Size, GLEnum.Rgba8, relief.Pixels);
    }

    // Called for every texel while a map loads, which is over before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Sunshine(HeightField field, Vector3 point, Vector3 sun)
    {
        var clearance = PenumbraSlope;
        for (var distance = 2 * field.CellSize; distance < field.Size / 2 && clearance > 0; distance *= 1.3f)
        {
            var ray = point + sun * distance;
            clearance = MathF.Min(clearance, (ray.Y - field.HeightAt(ray.X, ray.Z)) / distance);
        }

        return clearance / PenumbraSlope;
    }
}

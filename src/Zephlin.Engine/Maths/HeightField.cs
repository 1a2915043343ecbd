using System.Runtime.CompilerServices;

namespace Zephlin.Engine.Maths;

/// <summary>
/// Ground heights on a square grid centred on the origin. Each cell is two triangles that share the diagonal from its
/// lowest x and z to its highest: the picture, the collider and <see cref="HeightAt"/> all use the same two.
/// </summary>
public sealed class HeightField
{
    private readonly float[] _heights;

    /// <param name="heightAt">The height at a point (x, z). It is called from several threads.</param>
    public HeightField(float size, int cells, Func<float, float, float> heightAt)
    {
        Size = size;
        Cells = cells;
        _heights = new float[(cells + 1) * (cells + 1)];
        Parallel.For(
            0,
            cells + 1,
            z =>
            {
                for (var x = 0; x <= cells; x++)
                    _heights[z * (cells + 1) + x] = heightAt(Coordinate(x), Coordinate(z));
            }
        );
        Bounds = new Box3(
            new Vector3(-size / 2, _heights.Min(), -size / 2),
            new Vector3(size / 2, _heights.Max(), size / 2)
        );
    }

    /// <summary>The length of a side in metres.</summary>
    public float Size { get; }

    /// <summary>The number of cells along a side.</summary>
    public int Cells { get; }

    public Box3 Bounds { get; }

    public float CellSize => Size / Cells;

    /// <summary>The height of a grid point; beyond the edge, that of the nearest one.</summary>
    public float this[int x, int z] => _heights[Math.Clamp(z, 0, Cells) * (Cells + 1) + Math.Clamp(x, 0, Cells)];

    public Vector3 Point(int x, int z) => new(Coordinate(x), this[x, z], Coordinate(z));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float HeightAt(float x, float z)
    {
        var gridX = (x + Size / 2) / CellSize;
        var gridZ = (z + Size / 2) / CellSize;
        var (cellX, cellZ) = ((int)MathF.Floor(gridX), (int)MathF.Floor(gridZ));
        return HeightInSquare(cellX, cellZ, cells: 1, gridX - cellX, gridZ - cellZ);
    }

    /// <summary>The height on the two triangles of a square of cells, at shares of its side from its lowest corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float HeightInSquare(int x, int z, int cells, float u, float v)
    {
        var (near, far) = (this[x, z], this[x + cells, z + cells]);
        var corner = u > v ? this[x + cells, z] : this[x, z + cells];
        return near + (corner - near) * MathF.Max(u, v) + (far - corner) * MathF.Min(u, v);
    }

    /// <summary>The smoothed surface normal.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 NormalAt(float x, float z) =>
        Vector3.Normalize(
            new Vector3(
                HeightAt(x - CellSize, z) - HeightAt(x + CellSize, z),
                2 * CellSize,
                HeightAt(x, z - CellSize) - HeightAt(x, z + CellSize)
            )
        );

    private float Coordinate(int index) => index * CellSize - Size / 2;
}

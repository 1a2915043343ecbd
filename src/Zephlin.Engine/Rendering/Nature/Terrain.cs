namespace Zephlin.Engine.Rendering;

/// <summary>Draws the ground, coarser with distance. Its object stands at the origin, unturned.</summary>
/// <param name="colorMap">The ground's colour, stretched over the field (u along x, v along z). Alpha is 1 on soil and 0 on rock.</param>
/// <param name="detail">Tiled near the camera: red is soil's pattern and green is rock's, mid-grey changing nothing.</param>
public sealed class Terrain(HeightField heights, Texture colorMap, Texture detail) : Visual
{
    public HeightField Heights { get; } = heights;

    public Texture ColorMap { get; } = colorMap;

    public Texture Detail { get; } = detail;

    public float DetailTileMetres { get; init; } = 4;
}

/*
 * Makes water surfaces with solids beneath them, coloured by their finish and mirroring a panorama
 * taken at water level. Pond lays one disc and keeps plants out of its wet part; Flood builds a
 * mesh over the height grid, only where the land dips below the level.
 */
using Zephlin.Content.Props;

namespace Zephlin.Content.Maps;

public sealed partial class Site
{
    private const float DeepWaterMetres = 6;

    private static readonly Color Shallows = Color.Hex(0x6FB5A4);
    private static readonly Color Deeps = Color.Hex(0x14586E);

    /// <summary>Still water at a height above the map's origin. Its rim must lie under the banks.</summary>
    public void Pond(Color color, Spot center, float radius, float level)
    {
        using (_props.At(center.X, level, center.Z))
        {
            _props.Use(WaterAt(center, level), color).Trim.Lathe([new(radius, 0), new(0, 0)], sides: 24);
            _props.SolidCylinder(-Vector3.UnitY, Vector3.Zero, radius);
        }

        var heights = Ground.Heights;
        // Banks within the radius that rise 0.1 m or more above the water keep their grass and
        // trees.
        Ground.Clear(spot => spot.DistanceTo(center) < radius && spot.On(heights).Y < level + 0.1f);
    }

    /// <summary>Fills every hollow between the south-west and north-east corners with water up to a level.</summary>
    /// <param name="heart">All of it mirrors the land as it is seen from here.</param>
    public void Flood(float level, Spot corner, Spot opposite, Spot heart)
    {
        var cell = Ground.Heights.CellSize;
        // Snaps to whole cells, so that the water's corners fall on multiples of the cell size:
        // with cells of 6 m, 100 becomes 102.
        var min = Vector2.Round(corner.Point / cell) * cell;
        var max = Vector2.Round(opposite.Point / cell) * cell;
        var mesh = _props.Use(WaterAt(heart, level), Color.White).Trim;
        for (var z = min.Y; z < max.Y; z += cell)
        for (var x = min.X; x < max.X; x += cell)
        {
            Spot[] rim = [(x, z), (x, z + cell), (x + cell, z + cell), (x + cell, z)];
            // A cell is left out only when all four corners are dry; one wet corner keeps it, and
            // the water then runs on under the bank.
            if (rim.All(spot => DepthAt(spot) <= 0))
                continue;

            var corners = Array.ConvertAll(rim, AddVertex);
            mesh.AddTriangle(corners[0], corners[1], corners[2]);
            mesh.AddTriangle(corners[0], corners[2], corners[3]);
        }

        var (middle, size) = ((min + max) / 2, max - min);
        // One box for the whole rectangle, with its top at the water level.
        _props.SolidBox(new(middle.X, level - DeepWaterMetres / 2, middle.Y), new(size.X, DeepWaterMetres, size.Y));

        float DepthAt(Spot spot) => level - spot.On(Ground.Heights).Y;

        // The root darkens the water quickly near the shore: 1.5 m of depth is a quarter of 6 m
        // but already half-way to the deep colour. Dry corners clamp to the shallow one.
        int AddVertex(Spot spot) =>
            mesh.AddVertex(
                new(spot.X, level, spot.Z),
                Vector3.UnitY,
                spot.Point,
                Color.Lerp(Shallows, Deeps, MathF.Sqrt(Scalar.Clamp01(DepthAt(spot) / DeepWaterMetres)))
            );
    }

    private Finish WaterAt(Spot spot, float level) =>
        Props.Finish.Water(Ground.Surroundings.PanoramaFrom(new(spot.X, level, spot.Z)));
}

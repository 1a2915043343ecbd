using Zephlin.Content.Props;

namespace Zephlin.Content.Maps;

public sealed partial class Site
{
    private const float DeepWaterMetres = 6;

    private static readonly Color Shallows = Color.Hex(0x6FB5A4);
    private static readonly Color Deeps = Color.Hex(0x14586E);

    /// <summary>Fills every hollow between the south-west and north-east corners with water up to a level.</summary>
    public void Flood(float level, Spot corner, Spot opposite)
    {
        var cell = Ground.Heights.CellSize;
        var (min, max) = (Vector2.Round(corner.Point / cell) * cell, Vector2.Round(opposite.Point / cell) * cell);
        var mesh = _props.Use(Props.Finish.Water, Color.White).Trim;
        for (var z = min.Y; z < max.Y; z += cell)
        for (var x = min.X; x < max.X; x += cell)
        {
            Spot[] rim = [(x, z), (x, z + cell), (x + cell, z + cell), (x + cell, z)];
            if (rim.All(spot => DepthAt(spot) <= 0))
                continue;

            var corners = Array.ConvertAll(rim, AddVertex);
            mesh.AddTriangle(corners[0], corners[1], corners[2]);
            mesh.AddTriangle(corners[0], corners[2], corners[3]);
        }

        var (middle, size) = ((min + max) / 2, max - min);
        _props.SolidBox(new(middle.X, level - DeepWaterMetres / 2, middle.Y), new(size.X, DeepWaterMetres, size.Y));

        float DepthAt(Spot spot) => level - spot.On(Ground.Heights).Y;

        int AddVertex(Spot spot) =>
            mesh.AddVertex(
                new(spot.X, level, spot.Z),
                Vector3.UnitY,
                spot.Point,
                Color.Lerp(Shallows, Deeps, MathF.Sqrt(Scalar.Clamp01(DepthAt(spot) / DeepWaterMetres)))
            );
    }
}

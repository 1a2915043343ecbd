using Zephlin.Content.Props;
using static Zephlin.Content.Maps.Valley.ValleyLand;

namespace Zephlin.Content.Maps.Valley;

public sealed partial class ValleyMap
{
    private const float CragSpacing = 9;

    private static void LayWaters(Site site)
    {
        site.Flood(WaterLevel, (-150, -300), (190, FallZ));
        site.Flood(ShelfHeight + WaterLevel, (0, FallZ), (90, 456));
        site.Place(Rocks.Waterfall(width: 15, drop: ShelfHeight), new Vector3(RiverX(FallZ), WaterLevel, FallZ));
    }

    // The terrain's cells are too coarse for a rock face, so crags stand shoulder to shoulder in front of its steps.
    private static void LayCliffs(Site site)
    {
        foreach (var side in Structures.BothSides)
        {
            for (var z = ScarpZ(RiverX(112)); z < FallZ; z += CragSpacing)
                Crag(
                    (RiverX(z) + side * (GorgeHalfWidth + 1), z),
                    behind: (RiverX(z) + side * (GorgeHalfWidth + 9), z + 8)
                );
            for (
                var x = RiverX(112) + side * (GorgeHalfWidth + CragSpacing);
                MathF.Abs(x) < 185;
                x += side * CragSpacing
            )
                Crag((x, ScarpZ(x)), behind: (x, ScarpZ(x) + 9));
            Crag((RiverX(FallZ) + side * 15, FallZ - 2), behind: (RiverX(FallZ) + side * 20, FallZ + 6));
        }

        for (var z = -84f; z < FallZ - 12; z += 7)
        {
            var bank = site.Random.Next(2) * 2 - 1;
            if (MathF.Abs(z - LaneZ) > 8)
                Boulder((RiverX(z) + bank * Between(8, 14), z), Between(0.7f, z > 100 ? 3.4f : 1.8f));
        }

        for (var x = -170f; x < 170; x += 8)
        {
            if (MathF.Abs(x - RiverX(100)) > 16)
                Boulder((x, ScarpZ(x) - Between(11, 28)), Between(1, 4));
        }

        void Crag(Spot at, Spot behind)
        {
            // Lower by the bridge, whose deck passes over them.
            var proud =
                MathF.Abs(at.Z - BridgeZ) < 15 && at.DistanceTo((RiverX(BridgeZ), BridgeZ)) < 45
                    ? -0.5f
                    : Between(-1, 3.5f);
            var foot = new Vector3(at.X + Between(-1.5f, 1.5f), WaterLevel, at.Z + Between(-1.5f, 1.5f));
            site.Place(Rocks.Crag(Between(8, 10.5f), behind.On(site.Ground.Heights, proud).Y - WaterLevel), foot);
        }

        void Boulder(Spot at, float radius) => site.Place(Rocks.Boulder(radius), at);

        float Between(float least, float most) => float.Lerp(least, most, site.Random.NextSingle());
    }

    private static void LayWoods(Site site)
    {
        var heights = site.Ground.Heights;
        site.Wood(
            Trees.Spruce,
            640,
            spacing: 11.5f,
            spot => Wood(spot) * Scalar.Lerp(1, 0.45f, (spot.Point.Length() - 300) / 200),
            scale: 1.3f
        );
        site.Wood(Trees.Larch, 560, spacing: 30, Wood, scale: 1.25f);
        site.Wood(Trees.GoldenBirch, 300, spacing: 15, spot => 2 * Wood(spot) * (1 - Wood(spot)) + Waterside(spot));

        float Wood(Spot spot) => WoodAt(spot, spot.On(heights).Y);

        float Waterside(Spot spot) => spot.On(heights).Y is > WaterLevel and < -0.02f ? 0.4f : 0;
    }
}

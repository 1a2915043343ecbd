/*
 * Dresses the bare terrain with water, rock and forest. LayCliffs and LayBoulders follow the same
 * RiverX and ScarpZ curves that shape the ground, and LayWoods plants by the same WoodAt that
 * darkens the turf, so the scenery agrees with the land beneath it. Lay floods and builds the rock
 * first and plants last, after roads and paths have claimed their clearings. Sizes and offsets are
 * drawn through Between from the one site.Random, so adding or removing a draw changes everything
 * random that comes after it.
 */
using Zephlin.Content.Props;
using static Zephlin.Content.Maps.Valley.ValleyLand;

namespace Zephlin.Content.Maps.Valley;

internal sealed partial class ValleyMap
{
    /// <summary>
    /// Crags are at least 8 in radius, so neighbours 9 m apart overlap and leave no gap.
    /// </summary>
    private const float CragSpacing = 9;

    private static void LayWaters(Site site)
    {
        site.Flood(WaterLevel, (-150, -300), (190, FallZ), heart: Lake);
        // The upper river lies at 42 - 1.5 = 40.5 and begins at FallZ, where the lower water ends.
        // The waterfall stands at WaterLevel and drops ShelfHeight, so its top meets this surface.
        site.Flood(ShelfHeight + WaterLevel, (0, FallZ), (90, 456), heart: (RiverX(360), 360));
        site.Place(Rocks.Waterfall(width: 15, drop: ShelfHeight), new Vector3(RiverX(FallZ), WaterLevel, FallZ));
    }

    // The terrain's cells are too coarse for a rock face, so crags stand shoulder to shoulder in front of its steps.
    private static void LayCliffs(Site site)
    {
        var mouthX = RiverX(BridgeZ);
        foreach (var side in Structures.BothSides)
        {
            // Lines both walls from the scarp at z = 112 up to the fall, 22 crags a side. The
            // inland point is 9 m further from the river and 8 m north, past the slope of both the
            // wall and the scarp, so it reads the shelf's full height.
            for (var z = ScarpZ(mouthX); z < FallZ; z += CragSpacing)
                RimCrag(site, (RiverX(z) + side * (GorgeHalfWidth + 1), z), inland: new(side * 9, 8));
            for (var x = mouthX + side * (GorgeHalfWidth + CragSpacing); MathF.Abs(x) < 215; x += side * CragSpacing)
            {
                // Leaves out slopes too gentle for a rock face: within about 21 m of x = -135,
                // where the gully comes down, and beyond about 203 m on either side.
                if (ScarpRun(x) > 4 * CliffRun)
                    continue;

                RimCrag(site, (x, ScarpZ(x)), inland: new(0, 12));
                // Measured 12 m to each side of the edge, clear of a cliff's 5 m run, so that
                // buttresses take 0.2 to 0.7 of the real drop.
                var cliff =
                    site.Ground.Heights.HeightAt(x, ScarpZ(x) + 12) - site.Ground.Heights.HeightAt(x, ScarpZ(x) - 12);
                if (site.Random.Next(3) > 0)
                    Buttress(
                        site,
                        (x, ScarpZ(x) - Between(site, 8, 15)),
                        Between(site, 5, 10),
                        cliff * Between(site, 0.2f, 0.7f)
                    );
            }

            // Closes the corners beside the fall. At 15 m out, with a radius of 8 or more, these
            // crags reach in over the ends of the 15 m wide water.
            RimCrag(site, (RiverX(FallZ) + side * 15, FallZ - 2), inland: new(side * 5, 8));
        }

        Buttress(site, (-6, 82), radius: 6, height: 40);
        Buttress(site, (14, 86), radius: 4.5f, height: 27);
        Buttress(site, (104, 76), radius: 5.5f, height: 34);
    }

    // As high as the land behind it or a little more, except where the bridge passes over.
    private static void RimCrag(Site site, Spot at, Vector2 inland)
    {
        var west = RiverX(BridgeZ) - BridgeSpan / 2;
        var east = RiverX(BridgeZ) + BridgeSpan / 2;
        // Near the deck the top stays half a metre below the land, so that no rock pokes through
        // the roadway.
        var proud = at.DistanceTo((west, BridgeZ), (east, BridgeZ)) < 15 ? -0.5f : Between(site, -1, 4);
        var top = new Spot(at.X + inland.X, at.Z + inland.Y).On(site.Ground.Heights, proud).Y;
        var foot = new Vector3(at.X + Between(site, -1.5f, 1.5f), WaterLevel, at.Z + Between(site, -1.5f, 1.5f));
        // The foot is at WaterLevel, so the height is counted from there: land at 42 and proud at
        // 4 give a top of 46 and a crag of 47.5. On the meadow the lowest 1.5 m are buried.
        site.Place(Rocks.Crag(Between(site, 8, 10.5f), top - WaterLevel), foot);
    }

    // A crag that stands out from the cliff, with a tree on its head.
    private static void Buttress(Site site, Spot at, float radius, float height)
    {
        site.Place(Rocks.Crag(radius, height), at);
        site.Tree(
            site.Random.Next(3) == 0 ? Trees.Larch : Trees.Spruce,
            at,
            Between(site, 0.45f, 0.8f),
            floor: height - 0.5f
        );
    }

    private static void LayBoulders(Site site)
    {
        for (var z = -84f; z < FallZ - 12; z += 6)
        {
            var bank = Structures.BothSides[site.Random.Next(2)];
            // Keeps the timber bridge clear, skipping z = -24, -18 and -12. Boulders may be larger
            // in the gorge than in the meadow.
            if (MathF.Abs(z - LaneZ) > 8)
                Boulder((RiverX(z) + bank * Between(site, 8, 14), z), largest: z > 100 ? 3.4f : 1.8f);
        }

        for (var x = -170f; x < 170; x += 6)
        {
            // Leaves a gap where the river comes out of the gorge.
            if (MathF.Abs(x - RiverX(100)) > 16)
                Boulder((x, ScarpZ(x) - Between(site, 16, 36)), largest: 3.4f);
        }

        foreach (var shore in Structures.Around(1, 40))
            Boulder(Lake.Point + new Vector2(shore.X, shore.Z) * LakeRadii * Between(site, 0.94f, 1.1f), largest: 1.7f);
        foreach (var foot in Structures.Around(19, 9))
            Boulder((Island.X + foot.X, Island.Z + foot.Z), largest: 3.4f);

        void Boulder(Spot at, float largest) => site.Place(Rocks.Boulder(Between(site, 0.7f, largest)), at);
    }

    private static float Between(Site site, float least, float most) =>
        float.Lerp(least, most, site.Random.NextSingle());

    private static void LayWoods(Site site)
    {
        var heights = site.Ground.Heights;
        // Thins out with distance from the origin: full weight up to 300 m, 0.725 at 400 m and
        // 0.45 from 500 m.
        site.Wood(
            Trees.Spruce,
            640,
            spacing: 11.5f,
            spot => Wood(spot) * Scalar.Lerp(1, 0.45f, (spot.Point.Length() - 300) / 200),
            scale: 1.3f
        );
        site.TreeLine(Trees.Spruce, (-120, 86), (-90, 76), spacing: 11);
        site.TreeLine(Trees.GoldenBirch, (-70, 66), (24, 68), spacing: 19);
        // w * (1 - w) is 0 in the open and in dense forest and greatest at w = 0.5, so bushes,
        // like the birches below, gather along the wood's edge.
        site.Wood(Trees.Bush, 300, spacing: 14, spot => 1.4f * Wood(spot) * (1 - Wood(spot)) + 0.6f * Waterside(spot));
        site.Wood(Trees.Larch, 560, spacing: 30, Wood, scale: 1.25f);
        site.Wood(Trees.GoldenBirch, 300, spacing: 15, spot => 2 * Wood(spot) * (1 - Wood(spot)) + Waterside(spot));

        float Wood(Spot spot) => WoodAt(spot, spot.On(heights).Y);

        // True only on the banks, between the water and the level meadow at 0.
        float Waterside(Spot spot) => spot.On(heights).Y is > WaterLevel and < -0.02f ? 0.4f : 0;
    }
}

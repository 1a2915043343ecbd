/*
 * Builds the inhabited valley: the two bridges and the ways to them, the village with its starting
 * pad, the farm across the river and the lakeside. Positions hang on a few shared lines, StreetX,
 * LaneZ and BridgeZ, and on RiverX, so that roads, bridges and houses meet. Path both colours the
 * ground and keeps trees off it, which is why Lay calls these methods before LayWoods. Things over
 * water or on a deck get a full Vector3, since the ground there lies far below them.
 */
using Zephlin.Content.Props;
using static Zephlin.Content.Maps.Valley.ValleyLand;

namespace Zephlin.Content.Maps.Valley;

internal sealed partial class ValleyMap
{
    private const float StreetX = -85;
    private const float LaneZ = -17;
    private const float BridgeZ = 130;
    /// <summary>
    /// The gorge's walls reach full height 30 m from the river's middle, so half of this span, 36
    /// m, rests each end 6 m back on the shelf. RimCrag uses it too, to keep the crags below the
    /// deck.
    /// </summary>
    private const float BridgeSpan = 72;

    private static readonly Color Gravel = Color.Hex(0xBDB29B);
    /// <summary>
    /// The chalets pick from this array with index % 3 and from Roofs with index % 4, so a change
    /// of either length needs a change there.
    /// </summary>
    private static readonly Color[] Plasters = [Palette.White, Palette.Cream, Color.Hex(0xEBD2A0)];
    private static readonly Color[] Roofs = [Palette.Brick, Palette.Slate, Palette.Red, Palette.Rust];

    private static void LayCrossings(Site site)
    {
        var gorgeX = RiverX(BridgeZ);
        // RiverX(130) is about 62, which puts the ends at x = 26 and x = 98. The paths on either
        // side start from the same sums. The western one comes down to the meadow near x = -135,
        // where ScarpRun widens the cliff into a slope that can be walked.
        site.Place(Bridges.SteelArch(BridgeSpan, rise: 24), new Vector3(gorgeX, ShelfHeight, BridgeZ));
        Path(
            site,
            4.5f,
            (gorgeX - BridgeSpan / 2, BridgeZ),
            (13, 134),
            (2, 180),
            (-40, 214),
            (-110, 196),
            (-136, 150),
            (-132, 60)
        );
        Path(site, 4.5f, (gorgeX + BridgeSpan / 2, BridgeZ), (112, 138), (126, 170), (104, 230), (84, 310), (96, 400));
        site.Place(
            Vehicles.Truck(Palette.Blue),
            new Vector3(gorgeX + 12, ShelfHeight + Bridges.DeckMetres, BridgeZ + 1.8f),
            turn: 90
        );

        // RiverX(-17) is about 26, so the bridge reaches from x = 8 to x = 44. The gravel roads
        // stop 17 m from the middle, 1 m under each end, while the paths beside them use the plain
        // numbers 8 and 44.
        site.Place(Bridges.Timber(span: 36, rise: 4), new Vector3(RiverX(LaneZ), 0, LaneZ));

        (Spot from, Spot to) = ((215, -370), (105, 430));
        site.Run(Industry.PowerLine, from, to);
        // Power lines need a clearing of their own, as no Path runs beneath them.
        site.KeepTreesFrom(from, to);
    }

    private static void LayVillage(Site site)
    {
        site.PaveDisc(Finish.Gravel, Gravel, (-10, 6), 6);
        // The pad, the gravel disc and the three spawns below share one point, and the spawns the
        // pad's heading. Move them together.
        site.Pad((-10, 6), radius: 3, heading: 30);
        site.Spawn("sandbox", (-10, 6), heading: 30);
        site.Spawn("default", (-10, 6), heading: 30);
        site.AirSpawn("air", (-10, 6), height: 15, heading: 30);
        site.Place(Fixtures.Windsock, (6, 14), turn: 140);
        Path(site, 2, (-10, 2), (-14, LaneZ));

        site.Road(Finish.Gravel, Gravel, (StreetX, -66), (StreetX, 40), 7);
        site.Road(Finish.Gravel, Gravel, (StreetX, LaneZ), (RiverX(LaneZ) - 17, LaneZ), 5);
        site.PaveDisc(Finish.Slabs, Palette.Concrete, (StreetX - 4, LaneZ), 13);
        // Follows the street's own line again, to stain the verges and keep trees off; the next
        // line does the same for the lane.
        Path(site, 5.5f, (StreetX, -66), (StreetX, 40));
        Path(site, 4.5f, (StreetX, LaneZ), (8, LaneZ));
        Path(site, 3, (StreetX, -66), (-66, -84), (-34, -90));
        Path(site, 3, (StreetX, 40), (-112, 62), (-150, 60), (-178, 40));
        site.Place(Village.Church, (StreetX - 20, LaneZ), turn: -90);

        (Spot At, float Turn)[] homes =
        [
            ((-100, -56), -90),
            ((-101, -39), -86),
            ((-100, 6), -92),
            ((-101, 24), -88),
            ((-70, -58), 94),
            ((-69, -40), 90),
            ((-70, 4), 88),
            ((-69, 22), 92),
            ((-52, -31), 180),
            ((-34, -32), 174),
            ((-48, -2), 4),
            ((-122, -46), -70),
            ((-122, 16), -105),
            ((-48, -60), 20),
        ];
        // Size and colours come from the place in the list, so inserting a home changes the look
        // of those after it. Home 5 gets 8 + 2 = 10 by 10 + 2 = 12, the third plaster and the
        // second roof. The pattern repeats after 12, so the last two homes look like the first
        // two.
        foreach (var (index, (at, turn)) in homes.Index())
            site.Place(
                Village.Chalet(8 + index % 3, 10 + index % 2 * 2, Plasters[index % 3], Roofs[index % 4]),
                at,
                turn
            );

        site.Place(Vehicles.Car(Palette.Red), (-92, -47), turn: 5);
        site.Place(Vehicles.Car(Palette.Teal), (-60, -12), turn: 90);
        site.Place(Village.LogPile, (-180, 34), turn: 40);
        site.Place(Village.Well, (StreetX - 9, LaneZ + 7), turn: 30);
        site.Place(Stores.Barrels(Palette.Rust), (StreetX - 10, LaneZ - 8));
        site.Row(Fixtures.Flag(Palette.Red), (StreetX + 7, LaneZ - 5), (StreetX + 7, LaneZ + 5), count: 2, turn: 140);
        site.Place(Village.LogPile, (-58, 14), turn: 10);
        site.Place(Village.LogPile, (-110, -66), turn: 80);
        site.RunThrough(Fixtures.RailFence, (-24, -22), (2, -22), (4, -48), (-4, -66), (-34, -70), (-38, -44));
        site.RunThrough(Fixtures.RailFence, (-38, -12), (-24, -12), (-26, 30), (-58, 34));
        // The cows stand inside the first of the two fences above. Steps of 77 degrees, 0, 77,
        // 154, 231 and 308, keep them from facing the same way.
        foreach (var (index, at) in new Spot[] { (-8, -30), (-14, -52), (-24, -58), (-6, -46), (-26, -48) }.Index())
            site.Place(Village.Cow(index % 2 == 0 ? Palette.Rust : Palette.Black), at, turn: index * 77);
        site.TreeLine(Trees.Bush, (-77, -32), (-62, -24), spacing: 4);
        site.TreeLine(Trees.Bush, (-40, 10), (-56, 26), spacing: 6);
        foreach (var at in new Spot[] { (-72, -8), (-18, -40), (-36, 18), (-112, 40), (-118, -30), (-60, -74) })
            site.Tree(Trees.Maple, at);
    }

    private static void LayFarm(Site site)
    {
        site.Road(Finish.Gravel, Gravel, (RiverX(LaneZ) + 17, LaneZ), (112, LaneZ), 5);
        Path(site, 4.5f, (44, LaneZ), (112, LaneZ));
        site.Place(Village.Chalet(11, 13, Palette.White, Palette.Red), (120, LaneZ), turn: 90);
        site.Place(Buildings.HayBarn, (96, 0));
        site.Place(Village.LogPile, (112, -2));
        site.Place(Vehicles.Truck(Palette.Orange), (82, -10), turn: 80);
        site.Place(Stores.Crates, (108, -24));
        site.RunThrough(Fixtures.RailFence, (52, -22), (56, -50), (66, -66), (86, -68));
        site.Tree(Trees.Maple, (66, -6), scale: 1.2f);
        // Scatters the bales over x from 72 to 117 and z from 20 to 63, as Next leaves out its
        // upper bound. Each takes three draws from site.Random, which the cliffs and boulders have
        // used before, so another draw there moves the bales.
        for (var i = 0; i < 12; i++)
            site.Place(Stores.HayBale, (72 + site.Random.Next(46), 20 + site.Random.Next(44)), site.Random.Next(180));
    }

    private static void LayLakeside(Site site)
    {
        // Heights are counted from WaterLevel, as the lake's bed would put the jetty and boats
        // under water. The deck comes to -0.9.
        site.Place(Fixtures.Jetty, new Vector3(-30, WaterLevel + 0.6f, -94), turn: 175);
        site.Place(Village.Boat(Palette.Red), new Vector3(-26.5f, WaterLevel, -105), turn: 170);
        site.Place(Village.Boat(Palette.Blue), new Vector3(-31.5f, WaterLevel, -106), turn: 185);
        site.Place(Village.Boat(Palette.Yellow), new Vector3(-70, WaterLevel, -160), turn: 60);
        site.Place(Fixtures.Lookout, (Island.X + 3, Island.Z - 2), turn: 20);
        site.Tree(Trees.Maple, (Island.X - 7, Island.Z - 6));
        site.Tree(Trees.Spruce, (Island.X + 11, Island.Z + 3));
        site.Tree(Trees.Larch, (Island.X + 6, Island.Z - 10));
    }

    private static void Path(Site site, float radius, params Spot[] corners)
    {
        foreach (var (from, to) in corners.Spans())
        {
            // An alpha of 0.85 lies well above the 0.45 at which ValleyLand's shingle already
            // grows no grass.
            site.Ground.Stain(Gravel.WithAlpha(0.85f), from, to, radius);
            // Takes no radius: a wider path stains more ground but asks for no wider clearing.
            site.KeepTreesFrom(from, to);
        }
    }
}

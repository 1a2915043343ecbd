/*
 * Lays the ground and props of the airfield: runway, main pad, hangars, club, infield and the
 * country beyond the fence. Lay calls these methods one after another on the same Site, and they
 * share its Random as well as the runway constants, the fence corner and the pond. Many literal
 * coordinates depend on each other across methods, since roads meet slabs, fences leave gaps for
 * roads and props keep clear of the gate courses. Woods are scattered by density functions, built
 * from Grove inside the fence and from WoodAt outside it.
 */
using Zephlin.Content.Props;

namespace Zephlin.Content.Maps.Airfield;

public sealed partial class AirfieldMap
{
    /// <summary>
    /// The z of the centre line. The first gate of field-sprint also stands on it.
    /// </summary>
    private const float RunwayZ = 30;
    /// <summary>
    /// Half the length: the runway goes from -180 to 180 in x, which leaves 25 m to the fence at
    /// 205.
    /// </summary>
    private const float RunwayEnd = 180;
    /// <summary>
    /// The asphalt covers z = 21 to 39. The taxiways and the pad's path use a literal 9 for half
    /// this width, and the lights 10.5, so those have to follow a change here.
    /// </summary>
    private const float RunwayWidth = 18;

    private static readonly Color Gravel = Color.Hex(0xC2B59A);

    private static void LayRunway(Site site)
    {
        site.Ground.Stain(Color.Hex(0xA3A862).WithAlpha(0.7f), (-RunwayEnd, RunwayZ), (RunwayEnd, RunwayZ), 15);
        site.Road(Finish.Asphalt, Palette.Asphalt, (-RunwayEnd, RunwayZ), (RunwayEnd, RunwayZ), RunwayWidth);
        // The dashes stop at 140 to leave room for the numbers at 153 and the bars from 163 to
        // 177.
        site.Dashes(Palette.White, (-140, RunwayZ), (140, RunwayZ), width: 0.5f, dash: 9);
        // One round does two unrelated things with side: it draws one long edge line, south or
        // north, and it furnishes one end of the runway, west or east.
        foreach (var side in Structures.BothSides)
        {
            // With side at -1 this is 30 - 8.4 = 21.6, and with 1 it is 38.4, so the line lies 0.6
            // m inside the asphalt's edge.
            var edge = RunwayZ + side * (RunwayWidth / 2 - 0.6f);
            site.Line(Palette.White, (-RunwayEnd, edge), (RunwayEnd, edge), 0.3f);
            // A runway's number is its heading in tens of degrees. The west end gets 09 and is
            // turned to 90, the east end gets 27 and is turned to -90, so each reads upright to
            // someone landing there.
            site.Write(side < 0 ? "09" : "27", Palette.White, (side * 153, RunwayZ), height: 7, heading: -90 * side);
            // The lights stand 1.5 m off the asphalt and begin at 75, past the taxiways, which
            // cover 48 to 64.
            site.Row(Fixtures.RunwayLight, (side * 75, RunwayZ - 10.5f), (side * 180, RunwayZ - 10.5f), count: 6);
            site.Row(Fixtures.RunwayLight, (side * 75, RunwayZ + 10.5f), (side * 180, RunwayZ + 10.5f), count: 6);
            foreach (var offset in Structures.Bays(15, 8))
                site.Line(Palette.White, (side * 163, RunwayZ + offset), (side * 177, RunwayZ + offset), 1);

            // A taxiway 16 m wide, from the runway's edge at z = 39 to the apron, which starts at
            // 52. Its yellow line goes on to 57 to meet the one along the apron.
            site.Pave(Finish.Slabs, Palette.Concrete, (side * 56 - 8, RunwayZ + 9), (side * 56 + 8, 52));
            site.Line(Palette.Yellow, (side * 56, RunwayZ + 9), (side * 56, 57), 0.25f);
        }

        site.Pave(Finish.Slabs, Palette.Concrete, (-112, 52), (104, 76));
        site.Line(Palette.Yellow, (-108, 57.1f), (100, 57.1f), 0.25f);
        site.Grime((-106, 57), (98, 72), count: 30);
        site.Grime((-150, RunwayZ - 3), (150, RunwayZ + 3), count: 30);
        site.Place(Fixtures.Windsock, (72, 8), turn: 60);
        site.Place(Fixtures.Windsock, (-150, 52), turn: 60);
    }

    private static void LayMainPad(Site site)
    {
        site.PaveDisc(Finish.Slabs, Palette.Concrete, (0, 0), 6);
        site.Pad((0, 0), radius: 3);
        // The path starts at 5.8 and not at 6 because the disc is round: 1.5 m off the middle its
        // edge is at about 5.81, so the path's corners still touch it. The far end meets the
        // runway at z = 21.
        site.Pave(Finish.Slabs, Palette.Concrete, (-1.5f, 5.8f), (1.5f, RunwayZ - 9));
        site.Dashes(Palette.Yellow, (0, 6.5f), (0, RunwayZ - 10), width: 0.14f, dash: 1);
        site.Spawn("sandbox", (0, 0));
        site.Spawn("default", (0, 0));
        site.AirSpawn("air", (0, 0), height: 15);

        Spot[] practicePads = [(-16, 8), (16, 8), (16, -18), (-16, -18)];
        // Zip ends with the shorter list, so a pad added without a number would not be laid at
        // all. The flags, cars and gazebos in LayClub pair places with colours in the same way.
        foreach (var (pad, number) in practicePads.Zip(["1", "2", "3", "4"]))
        {
            site.PaveDisc(Finish.Asphalt, Palette.Blue, pad, 2);
            site.Circle(Palette.White, pad, 1.85f, 0.12f);
            site.Write(number, Palette.White, pad, height: 1.6f);
        }
    }

    private static void LayHangars(Site site)
    {
        // The slab reaches 8 m past the back of the hangar, which ends at z = 108, and so also
        // lies under the field-sprint gate at 112.
        site.Pave(Finish.Slabs, Palette.Concrete, (-66, 76), (-22, 116));
        site.Place(Hangars.Arched(width: 26, length: 32, Palette.Silver, "А"), (-44, 92));
        site.Pave(Finish.Slabs, Palette.Concrete, (24, 76), (64, 116));
        site.Place(Hangars.Gabled(width: 28, length: 32, Palette.Blue, "Б"), (44, 92));
        site.Pave(Finish.Slabs, Palette.Concrete, (-98, 76), (-72, 104));
        site.Place(Hangars.Arched(width: 20, length: 24, Palette.Green, "В"), (-85, 88));

        site.Place(Vehicles.Plane(Palette.Red), (-17, 66), turn: 25);
        site.Place(Vehicles.Plane(Palette.Blue), (17, 67), turn: -20);
        site.Place(Vehicles.Plane(Palette.Yellow), (-85, 69));
        site.Place(Vehicles.Plane(Palette.Teal), (92, 67), turn: 15);
        site.Place(Vehicles.Plane(Palette.Orange), (53, 98), turn: 80);
        site.Place(Vehicles.Tanker(Palette.Yellow), (72, 70), turn: 70);
        site.Place(Vehicles.Plane(Palette.Green), (-84, 92), turn: 10);
        // What stands in the two hangars on the field-sprint course keeps to the sides. The
        // nearest things are centred 9 m from the flight lines at x = -44 and 44, such as the
        // barrels at -35 and the plane at 53.
        site.Row(Stores.Shelves, (31.5f, 92), (31.5f, 101), count: 2, turn: 90);
        site.Row(Stores.Shelves, (-54, 82), (-54, 90), count: 2, turn: 90);
        site.Place(Stores.Shelves, (-34, 99), turn: 90);
        site.Place(Stores.Crates, (-53, 99));
        site.Place(Stores.Barrels(Palette.Blue), (-35, 86));
        site.Place(Stores.Crates, (34, 84), turn: 90);
        site.Place(Stores.Barrels(Palette.Red), (61, 80));
        site.Place(Stores.Container(Palette.Rust), (-62, 94));
        site.Row(Fixtures.Cone, (-30, 61), (30, 61), count: 9);
        foreach (var x in new[] { -108, -68, 22, 68 })
            site.Place(Fixtures.Floodlight(height: 12), (x, 77.5f));
    }

    private static void LayClub(Site site)
    {
        site.Place(Buildings.ControlTower, (0, 88));
        site.Pave(Finish.Gravel, Gravel, (-12, 76), (12, 98));
        foreach (
            var (x, color) in Structures
                .Bays(30, 6)
                .Zip([Palette.Orange, Palette.White, Palette.Blue, Palette.Blue, Palette.White, Palette.Orange])
        )
            site.Place(Fixtures.Flag(color), (x, 77), turn: 20);

        site.Pave(Finish.Gravel, Gravel, (72, 76), (128, 132));
        site.Place(Buildings.House(width: 9, length: 20, Palette.Cream, Palette.Red), (88, 92), turn: 90);
        site.Place(Fixtures.Signboard("АЭРОКЛУБ", Palette.Blue), (88, 80));
        site.Place(Buildings.WaterTower, (120, 104));
        site.Row(Fixtures.Gazebo(Palette.White), (102, 82), (108, 82), count: 2);
        site.TreeLine(Trees.Birch, (131, 80), (131, 128), spacing: 10);
        // Next leaves out its upper bound, so each car is turned by -5 to 4 degrees and the row
        // looks parked by hand.
        foreach (
            var (x, color) in Structures
                .Bays(20, 5)
                .Zip([Palette.Red, Palette.White, Palette.Slate, Palette.Blue, Palette.Silver])
        )
            site.Place(Vehicles.Car(color), (90 + x, 122), turn: site.Random.Next(-5, 5));
        // Leaves through the gap in the fence that LayCountryside keeps between x = 103 and 113.
        // The road is 6 m wide and ends 8 m beyond the fence; the track to the village goes on as
        // mere ground colour, starting under the road so that no break shows.
        site.Road(Finish.Gravel, Gravel, (108, 132), (108, FenceCorner.Y + 8), 6);
        site.Ground.Stain(Gravel, (108, FenceCorner.Y), (130, 290), 4);
        site.Ground.Stain(Gravel, (130, 290), (215, 395), 4);

        site.Pave(Finish.Gravel, Gravel, (22, -76), (66, -64));
        site.Place(Fixtures.Grandstand, (54, -70));
        foreach (var (x, color) in Structures.Bays(18, 3).Zip([Palette.Orange, Palette.White, Palette.Blue]))
            site.Place(Fixtures.Gazebo(color), (34 + x, -70));
    }

    // What stands between the courses, to fly round and to judge speed by.
    private static void LayInfield(Site site)
    {
        var worn = Color.Hex(0xB0A670).WithAlpha(0.75f);
        Spot[] footpath =
        [
            (-120, -126),
            (-84, -104),
            (-60, -78),
            (-20, -68),
            (22, -70),
            (66, -68),
            (76, -30),
            (70, 20),
        ];
        // Each point is joined to the next, so the path bends at the listed points and a new one
        // only has to be put in at its place in the order.
        foreach (var (from, to) in footpath.Spans())
            site.Ground.Stain(worn, from, to, 2.6f);

        site.Place(Fixtures.Lookout, (130, -50), turn: 20);
        site.Place(Fixtures.Lookout, (52, -132));
        site.Place(Buildings.HayBarn, (128, -138), turn: 65);
        site.Ground.Stain(worn, (118, -143), (138, -133), 13);
        site.Place(Stores.Culverts, (-150, 72), turn: 90);
        site.Place(Stores.Container(Palette.Red, open: true), (-132, 72), turn: 90);
        // The yellow and white rows line the first gates of field-first, about 10 m to either side
        // of them.
        site.Row(Fixtures.Banner(Palette.Yellow), (-80, 4), (-150, 0), count: 5, turn: 90);
        site.Row(Fixtures.Banner(Palette.White), (-80, -16), (-128, -20), count: 4, turn: -90);
        site.Row(Fixtures.Banner(Palette.Orange), (-16, -80), (64, -82), count: 7);
        // Stretching x by 1.3 turns the circle into an oval that fits inside the field-oval gates,
        // which lie farther out in x than in z.
        foreach (var foot in Structures.Around(22, 8))
            site.Place(Fixtures.Banner(Palette.Teal), (130 + foot.X * 1.3f, -50 + foot.Z), turn: 60);

        site.Tree(Trees.Oak, (25, -128), scale: 1.5f);
        site.Tree(Trees.Oak, (-28, -132), scale: 1.2f);
        site.Tree(Trees.Oak, (-72, -30), scale: 1.1f);
        site.Tree(Trees.Birch, (70, -14));
        site.Tree(Trees.Birch, (66, -22), scale: 1.2f);
        site.TreeLine(Trees.Birch, (-34, -74), (4, -76), spacing: 9);
        site.TreeLine(Trees.Bush, (-40, -72), (12, -73), spacing: 7);
        // Adding the groves works as a choice between them: they don't overlap, so at most one
        // gives more than 0 at any spot.
        site.Wood(
            Trees.Birch,
            230,
            spacing: 8,
            spot => Grove(spot, (-172, -72), 24) + Grove(spot, (104, -108), 16) + Grove(spot, (-4, -124), 14)
        );
    }

    private static void LayCountryside(Site site)
    {
        // FenceCorner is a Vector2, so its Y holds the z of the ground plane.
        var (x, z) = (FenceCorner.X, FenceCorner.Y);
        // Starts at x = 113 and ends at 103, so the fence stays open for the club's road.
        site.RunThrough(Fixtures.RailFence, (113, z), (x, z), (x, -z), (-x, -z), (-x, z), (103, z));
        // The water is 8 m wider than PondRadius because HeightAt moves the bank in and out with
        // noise. Where the ground is higher than PondLevel it hides the rest of the disc.
        site.Pond(Color.Hex(0x4F7F8C), Pond, PondRadius + 8, PondLevel);
        site.Place(Fixtures.Jetty, (Pond.X + 29, Pond.Z), turn: -90);

        Spot[] village = [(160, 300), (190, 318), (150, 345), (228, 365), (185, 392), (250, 410), (105, 305)];
        // The two remainders give wall and roof colours that repeat after six houses, so the
        // seventh looks like the first: white with slate. Each house is a quarter turn from the
        // one before.
        foreach (var (index, spot) in village.Index())
            site.Place(
                Buildings.House(
                    7,
                    11,
                    index % 2 == 0 ? Palette.White : Palette.Cream,
                    index % 3 == 0 ? Palette.Slate : Palette.Brick
                ),
                spot,
                turn: 40 + 90 * index
            );
        Spot[] turbines = [(-260, 470), (-400, 380), (-110, 560), (520, -260), (430, -420)];
        foreach (var (index, spot) in turbines.Index())
            site.Place(Buildings.WindTurbine(bladeDegrees: index * 47), spot, turn: -30);
        // Lands the bales at x = 140 to 194 and z = -170 to -111, inside the fence. Each bale
        // draws x, z and turn in that order, so an extra draw before or between them changes the
        // later ones.
        for (var i = 0; i < 14; i++)
            site.Place(
                Stores.HayBale,
                (140 + site.Random.Next(55), -170 + site.Random.Next(60)),
                turn: site.Random.Next(180)
            );

        // Two rows, each 7 m from the middle of the road at x = 108. The oaks beyond the north
        // fence stop at x = 90 for the same road.
        site.TreeLine(Trees.Poplar, (101, 140), (101, z), spacing: 8);
        site.TreeLine(Trees.Poplar, (115, 140), (115, z), spacing: 8);
        site.TreeLine(Trees.Poplar, (-x + 5, 70), (-x + 5, z - 6), spacing: 9);
        site.TreeLine(Trees.Oak, (-x, z + 7), (90, z + 7), spacing: 13);
        site.TreeLine(Trees.Birch, (-x, -z - 6), (x, -z - 6), spacing: 11);
        site.TreeLine(Trees.Oak, (x + 7, -z), (x + 7, 0), spacing: 14);
        site.TreeLine(Trees.Bush, (-x - 4, -z), (-x - 4, 60), spacing: 9);
        site.TreeLine(Trees.Bush, (76, 103), (102, 103), spacing: 3.5f);

        site.Wood(
            Trees.Birch,
            260,
            spacing: 9,
            spot => Grove(spot, Pond, 52) + Grove(spot, (160, 125), 38) + Grove(spot, (-14, 158), 24)
        );
        site.Wood(
            Trees.Oak,
            260,
            spacing: 13,
            spot => Grove(spot, (-145, 130), 48) + Grove(spot, (45, 162), 26) + Grove(spot, (0, 108), 12)
        );
        site.Wood(Trees.Spruce, 560, spacing: 15, WoodAt, scale: 1.25f);
        // The 0.04 strews single oaks over the open fields. It sets in 15 m beyond the fence,
        // where WoodAt also begins to rise from 0, which leaves the tree lines along the fence by
        // themselves.
        site.Wood(
            Trees.Oak,
            520,
            spacing: 24,
            spot => 0.7f * WoodAt(spot) + (OutsideFence(spot) > 15 ? 0.04f : 0),
            scale: 1.25f
        );
    }

    /// <summary>
    /// The edges are given in reverse, so the density falls outwards. For a radius of 24 it is 0.7
    /// up to 16.8 m from the centre, 0.35 at 20.4 m and 0 from 24 m on.
    /// </summary>
    private static float Grove(Spot spot, Spot center, float radius) =>
        0.7f * Scalar.SmoothStep(radius, radius * 0.7f, spot.DistanceTo(center));
}

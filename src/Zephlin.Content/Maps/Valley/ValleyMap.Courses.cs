/*
 * Lays out what there is to fly in the valley: three gated courses, the cargo exercise and the
 * named camera views. Lay calls LayTracks and LayCargo once the land, the water and the buildings
 * are in place, and NameViews last. Gates over the river take their x from RiverX, the same curve
 * that cuts the bed in HeightAt, so they follow the river if it is moved; the other places are
 * plain numbers that must be kept in step by hand.
 */
using Zephlin.Content.Maps.Courses;
using Zephlin.Content.Props;
using static Zephlin.Content.Maps.Courses.Gate;
using static Zephlin.Content.Maps.Valley.ValleyLand;

namespace Zephlin.Content.Maps.Valley;

internal sealed partial class ValleyMap
{
    /// <summary>
    /// Gate heights count from the ground unless the gate goes through Afloat, which adds the
    /// ground's depth below the water. Over a lake bed at -9 it adds -1.5 + 9 = 7.5, so a gate
    /// written at 3 stands 10.5 above the bed and 3 above the water.
    /// </summary>
    private static void LayTracks(Site site)
    {
        site.Sprint(
            "valley-sprint",
            Palette.Orange,
            Square(-34, 2.6f, 46).Facing(270),
            Square(-66, 2.6f, 46),
            Square(StreetX, 2.6f, 26),
            Square(StreetX, 2.6f, -6),
            Square(StreetX, 2.6f, -50),
            Ring(-76, 4.5f, -88),
            Afloat(Ring(-48, 4.5f, -120)),
            Afloat(Square(-10, 3, -128)),
            Afloat(Square(28, 3, -116)),
            Afloat(Square(RiverX(-82), 3, -82)),
            Afloat(Square(RiverX(-44), 2.8f, -44)),
            Afloat(Square(RiverX(10), 2.8f, 10))
        );
        site.Laps(
            "valley-laps",
            laps: 2,
            Color.Hex(0xFF3D8B),
            Square(98, 2.6f, -82).Facing(235),
            Afloat(Square(72, 3, -118)),
            Afloat(Ring(36, 5, -144)),
            Afloat(Square(8, 3, -178)),
            Afloat(Ring(22, 5, -216)),
            Afloat(Square(62, 3, -228)),
            Afloat(Ring(104, 6, -210)),
            Afloat(Ring(134, 8, -178)),
            Ring(158, 6, -138),
            Ring(154, 5, -102),
            Square(130, 3, -80)
        );
        // The first two gates stay relative to the ground because they lie above the fall. The
        // water there is at 40.5, but Afloat knows only WaterLevel and would sink them by
        // ShelfHeight. The ring at BridgeZ hangs 9 above the water, well under the deck at 42.
        site.Sprint(
            "valley-gorge",
            Color.Hex(0xFFD21F),
            Square(14, 2.6f, 334),
            Ring(RiverX(FallZ + 2), 9, FallZ + 2),
            InGorge(Ring, 28, z: 262),
            InGorge(Ring, 14, z: 228),
            InGorge(Square, 6, z: 196),
            InGorge(Square, 4, z: 164),
            InGorge(Ring, 9, BridgeZ),
            InGorge(Ring, 6, z: 96),
            InGorge(Square, 3, z: 58)
        );

        // These gates' heights are given above the water, however deep it is there.
        Gate Afloat(Gate gate) =>
            gate with
            {
                Center =
                    gate.Center
                    + Vector3.UnitY * (WaterLevel - site.Ground.Heights.HeightAt(gate.Center.X, gate.Center.Z)),
            };

        // Centres the gate between the gorge's walls: at z = 262 RiverX gives about 26.4. Ring and
        // Square can both be passed as the shape because they take x, height and z in that order.
        Gate InGorge(Func<float, float, float, Gate> shape, float height, float z) =>
            Afloat(shape(RiverX(z), height, z));
    }

    private static void LayCargo(Site site)
    {
        site.DeliveryArea((82, -50));
        site.Pad((72, -30), radius: 2, heading: 90);
        // Same place and heading as the pad, so the two must be moved together.
        site.Spawn("cargo", (72, -30), heading: 90);
        site.Target((96, -30), kilograms: 0.2f);
        site.Target((112, -48), kilograms: 0.25f);
        // Given from the island's middle, like the lookout and trees in LayLakeside, so that it
        // moves with them and keeps clear of them.
        site.Target((Island.X - 4, Island.Z + 7), kilograms: 0.3f);
        site.MovingTarget(kilograms: 0.2f, speed: 2.5f, height: 8, (72, 8), (78, 40), (104, 52), (122, 34), (98, 22));
        site.MovingTarget(
            kilograms: 0.25f,
            speed: 4.5f,
            height: 18,
            (-14, -150),
            (-52, -152),
            (-66, -184),
            (-36, -208),
            (-10, -188)
        );
    }

    /// <summary>
    /// These points don't follow the terrain. The bridge view aims at x = 62 because RiverX(130) is
    /// about 62, so a new BridgeZ would need a new x here too.
    /// </summary>
    private static void NameViews(Site site)
    {
        site.View("overview", from: new(-14, 24, -138), at: new(4, 38, 70), fieldOfView: 60);
        site.View("pad", from: new(-13, 1.1f, -1), at: new(40, 16, 90), fieldOfView: 65);
        site.View("village", from: new(-80, 3, -68), at: new(-90, 7, 0), fieldOfView: 65);
        site.View("bridge", from: new(52, 8, 66), at: new(62, 24, BridgeZ), fieldOfView: 70);
        site.View("waterfall", from: new(36, 12, 240), at: new(29, 22, 296), fieldOfView: 70);
        site.View("lake", from: new(-40, 3, -92), at: new(50, 4, -182), fieldOfView: 65);
        site.View("forest", from: new(150, 6, -152), at: new(160, 5, -118), fieldOfView: 75);
        site.View("valley-sprint", from: new(-22, 3, 44), at: new(-80, 4, 36), fieldOfView: 75);
        site.View("valley-laps", from: new(110, 4, -72), at: new(60, 6, -130), fieldOfView: 75);
        site.View("valley-gorge", from: new(33, 16, 214), at: new(56, 12, 150), fieldOfView: 75);
        site.View("cargo", from: new(60, 7, -56), at: new(100, 2, -26), fieldOfView: 65);
        site.View("high", from: new(-90, 100, -290), at: new(20, 0, 0), fieldOfView: 65);
    }
}

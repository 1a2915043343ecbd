/*
 * Sets out the chemical plant's three gate courses, its cargo job and its named camera views as
 * calls on Site. Gates are listed in flying order with x, height and z. Where a course or a target
 * uses a building, the place is mostly taken from that building's own figures, such as Hall,
 * Tower, Ruins.HallHeight and the cooling tower's radius, so it follows when they change. The
 * remaining coordinates are plain numbers and have to be moved by hand.
 */
using Zephlin.Content.Props;
using static Zephlin.Content.Maps.Courses.Gate;

namespace Zephlin.Content.Maps.ChemicalPlant;

internal sealed partial class ChemicalPlantMap
{
    private static void LayTracks(Site site)
    {
        // Goes north along x = 0, then turns west along Hall.Z for three gates in one line, climbs
        // to 13 m and comes back down to end eastwards at z = -52.
        site.Sprint(
            "plant-sprint",
            Palette.Orange,
            Square(0, 2.6f, -74),
            Square(0, 2.6f, -42),
            Square(0, 2.6f, -8),
            Square(0, 2.6f, 24),
            Ring(-12, 3.6f, 41),
            Square(-35, 2.6f, Hall.Z),
            Square(Hall.X, 2.6f, Hall.Z),
            Square(-105, 2.6f, Hall.Z),
            Ring(-126, 7, 35),
            Ring(-133, 13, 6),
            Ring(-128, 7, -24),
            Square(-112, 2.6f, -46),
            Square(-86, 2.6f, -52),
            Square(-48, 2.6f, -52)
        );
        // Runs anticlockwise seen from above: east along z = -51, north, back west near z = 50,
        // then south. The last gate at (31, -47) leads into the first at (58, -51) for the second
        // lap.
        site.Laps(
            "plant-laps",
            laps: 2,
            Color.Hex(0x22C8FF),
            Square(58, 2.6f, -51).Facing(90),
            Square(102, 2.6f, -51),
            Ring(140, 5, -50),
            Ring(157, 7, -26),
            Ring(158, 8, 18),
            Ring(146, 5, 47),
            Square(118, 2.6f, 52),
            Square(86, 2.6f, 48),
            Ring(54, 5, 44),
            Square(32, 2.6f, 36),
            Square(29, 2.6f, 2),
            Ring(23, 4, -26),
            Square(31, 2.6f, -47)
        );

        // The ring on the rim sits 5 m above it and 0.3 m inside the south edge. The two dive
        // gates then hang on the tower's axis at 52 m and 20 m. Their stays use the radius at
        // their own height, less 0.3 m, because the tower's width depends on height. The way out
        // is east, near the ground.
        const float rim = Industry.CoolingTowerHeight;
        site.Sprint(
            "plant-dive",
            Color.Hex(0xFF3D8B),
            Square(-22, 2.6f, -52).Facing(0),
            Ring(-26, 12, -10),
            Ring(-46, Ruins.HallHeight + 5, 38).On(Ruins.HallHeight),
            Ring(Tower.X, rim + 5, Tower.Z - Industry.CoolingTowerRadius(rim) + 0.3f).On(rim).Facing(0),
            Dive(Tower.X, 52, Tower.Z, stays: Industry.CoolingTowerRadius(52) - 0.3f).Facing(0),
            Dive(Tower.X, 20, Tower.Z, stays: Industry.CoolingTowerRadius(20) - 0.3f).Facing(0),
            Square(Tower.X + 17, 2.6f, Tower.Z),
            Square(Tower.X + 40, 2.6f, Tower.Z)
        );
    }

    private static void LayCargo(Site site)
    {
        site.DeliveryArea((-98, -85));
        site.Pad((-76, -85), radius: 2, heading: 90);
        site.Spawn("cargo", (-76, -85), heading: 90);
        site.Target((-54, -86), kilograms: 0.2f);
        // A target above the ground needs its floor given: 10.9 m here, and the height of the hall
        // for the next one.
        site.Target((-42, -134), kilograms: 0.25f, floor: 10.9f);
        site.Target((-97, 39), kilograms: 0.3f, floor: Ruins.HallHeight);
        site.MovingTarget(
            kilograms: 0.2f,
            speed: 3.5f,
            height: 9,
            (-20, -98),
            (-70, -99),
            (-126, -98),
            (-126, -116),
            (-70, -118),
            (-20, -116)
        );
        site.MovingTarget(
            kilograms: 0.25f,
            speed: 6,
            height: 22,
            (30, -30),
            (90, -20),
            (140, -40),
            (120, -85),
            (50, -85)
        );
    }

    private static void NameViews(Site site)
    {
        site.View("overview", from: new(-4, 21, -28), at: new(4, 29, 50), fieldOfView: 60);
        site.View("pad", from: new(-10, 1.1f, -33), at: new(4, 9, 30), fieldOfView: 70);
        site.View("columns", from: new(16, 30, -4), at: new(60, 20, 42), fieldOfView: 65);
        site.View("hall", from: new(-95, 3, 43), at: new(-60, 7, 47), fieldOfView: 75);
        site.View("ruin", from: new(-118, 13, 18), at: new(-66, 16, 62), fieldOfView: 65);
        // Looks down into the tower from 76 m. It is tied to Tower, unlike the other views, whose
        // numbers have to be changed by hand.
        site.View(
            "tower",
            from: new(Tower.X - 6, 76, Tower.Z - 14),
            at: new(Tower.X, 40, Tower.Z + 2),
            fieldOfView: 75
        );
        site.View("railway", from: new(4, 5, -120), at: new(60, 5, -90));
        site.View("plant-sprint", from: new(-1.5f, 2.5f, -90), at: new(2, 7, -30), fieldOfView: 65);
        site.View("plant-laps", from: new(40, 3, -52), at: new(100, 5, -50), fieldOfView: 65);
        site.View("plant-dive", from: new(-34, 24, 18), at: new(-60, 38, 100), fieldOfView: 65);
        site.View("cargo", from: new(-122, 9, -98), at: new(-76, 4, -64));
        site.View("high", from: new(-130, 100, -160), at: new(0, 0, 20), fieldOfView: 65);
    }
}

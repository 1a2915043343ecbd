/*
 * Sets out the airfield's gate courses, its cargo job and its named camera views as calls on Site.
 * Places are in metres, with x to the east and z to the north: Wide takes x and z, while Square
 * and Ring take x, height and z. Gates are listed in flying order, and Facing fixes a heading,
 * where 90 points along +x and 270 along -x. The numbers are set by hand to fit the props that the
 * ground methods of this class put down, so the two have to be changed together.
 */
using Zephlin.Content.Props;
using static Zephlin.Content.Maps.Courses.Gate;

namespace Zephlin.Content.Maps.Airfield;

public sealed partial class AirfieldMap
{
    // Each takes one more stick than the last: pitch, then roll, then throttle.
    private static void LayExercises(Site site)
    {
        site.Sprint("field-straight", Color.Hex(0x3DDC84), Wide(170, 57), Wide(146, 57), Wide(122, 57));
        // The gates are 22 m apart in x while z swings between 3 and 8 or 10. The fixed heading
        // keeps them parallel, so the line through them swerves but the gates do not turn.
        site.Sprint(
            "field-slalom",
            Color.Hex(0xB48CFF),
            Square(178, 2.6f, 8).Facing(270),
            Square(156, 2.6f, 3).Facing(270),
            Square(134, 2.6f, 10).Facing(270),
            Square(112, 2.6f, 3).Facing(270),
            Square(90, 2.6f, 10).Facing(270)
        );
        // The rings keep to x = 191, 18 m apart in z, so only the height changes: 3.6 m up to 12 m
        // and back.
        site.Sprint(
            "field-hill",
            Palette.Red,
            Ring(191, 3.6f, -88),
            Ring(191, 7, -70),
            Ring(191, 12, -52),
            Ring(191, 7, -34),
            Ring(191, 3.6f, -16)
        );
    }

    private static void LayTracks(Site site)
    {
        site.Sprint(
            "field-first",
            Color.Hex(0xFFD21F),
            Wide(-86, -6),
            Wide(-110, -6),
            Wide(-134, -10),
            Wide(-156, -20),
            Wide(-174, -37)
        );
        // Goes round the lookout that LayInfield puts at (130, -50), clockwise seen from above.
        // The gates lie 36 m from it to the north and south and 44 m to the east and west.
        site.Laps(
            "field-oval",
            laps: 2,
            Color.Hex(0x22C8FF),
            Wide(130, -14),
            Wide(162, -24),
            Wide(174, -50),
            Wide(160, -76),
            Wide(130, -86),
            Wide(100, -76),
            Wide(86, -50),
            Wide(98, -22)
        );
        // Flies through two of the hangars from LayHangars, north at x = -44 and back south at x =
        // 44. The gates at z = 72 and 112 stand 4 m outside the ends of a 32 m long hangar centred
        // at z = 92, so a hangar and its gates have to move together.
        site.Sprint(
            "field-sprint",
            Palette.Orange,
            Square(-112, 2.6f, RunwayZ).Facing(90),
            Square(-82, 2.6f, 33),
            Square(-54, 2.6f, 47),
            Square(-44, 2.6f, 72),
            Square(-44, 2.6f, 112),
            Ring(-28, 5, 130),
            Ring(0, 8, 136),
            Ring(28, 5, 130),
            Square(44, 2.6f, 112),
            Square(44, 2.6f, 72),
            Square(54, 2.6f, 47),
            Square(84, 2.6f, 32)
        );
        site.Laps(
            "field-laps",
            laps: 3,
            Color.Hex(0xFF3D8B),
            Square(40, 2.6f, -92).Facing(90),
            Square(68, 2.6f, -102),
            Ring(82, 6, -128),
            Ring(68, 9, -156),
            Square(38, 4, -166),
            Square(8, 2.6f, -152),
            Square(-20, 2.6f, -162),
            Ring(-48, 5, -152),
            Square(-54, 2.6f, -124),
            Square(-32, 2.6f, -102),
            Ring(2, 4.5f, -94)
        );
    }

    private static void LayCargo(Site site)
    {
        site.DeliveryArea((-78, -72));
        // Pad and spawn share their place and heading, so the drone starts on the pad facing west,
        // towards the targets. The still ones get heavier with distance: 0.2 kg at 24 m, 0.25 kg
        // at 43 m, 0.3 kg at 54 m.
        site.Pad((-62, -52), radius: 2, heading: -90);
        site.Spawn("cargo", (-62, -52), heading: -90);
        site.Target((-86, -52), kilograms: 0.2f);
        site.Target((-104, -62), kilograms: 0.25f);
        site.Target((-102, -88), kilograms: 0.3f);
        site.MovingTarget(
            kilograms: 0.2f,
            speed: 2.5f,
            height: 7,
            (-100, -38),
            (-128, -44),
            (-140, -66),
            (-118, -76),
            (-96, -60)
        );
        site.MovingTarget(
            kilograms: 0.25f,
            speed: 4.5f,
            height: 11,
            (-70, -96),
            (-70, -140),
            (-92, -160),
            (-100, -128),
            (-96, -98)
        );

        site.Pave(Finish.Gravel, Gravel, (-70, -94), (-50, -80));
        site.Place(Stores.Container(Palette.Teal), (-58, -89), turn: 90);
        site.Place(Stores.Crates, (-66, -88));
        site.Place(Vehicles.Truck(Palette.Orange), (-56, -83), turn: -80);
    }

    private static void NameViews(Site site)
    {
        // Cameras are plain coordinates, not derived from what they show, so a view named after a
        // track has to be moved by hand along with it.
        site.View("overview", from: new(-8, 7, 44), at: new(-22, 8, 90), fieldOfView: 60);
        site.View("pad", from: new(-3, 1.1f, -7), at: new(2, 3, 40));
        site.View("hangar", from: new(-46, 2.2f, 58), at: new(-43, 4, 92), fieldOfView: 70);
        site.View("tower", from: new(24, 15, 58), at: new(-4, 9, 88));
        site.View("field-first", from: new(-68, 2.5f, -9), at: new(-120, 3, -6));
        site.View("field-oval", from: new(110, 5, -10), at: new(150, 3, -28));
        site.View("field-sprint", from: new(-128, 3, 26), at: new(-70, 4, 48));
        site.View("field-laps", from: new(27, 3.5f, -88), at: new(68, 4.5f, -110));
        site.View("cargo", from: new(-89, 3, -47.5f), at: new(-79, 1, -66));
        site.View("pond", from: new(-136, 4, -112), at: new(-122, 0, -140));
        site.View("high", from: new(-110, 100, -150), at: new(10, 0, 50), fieldOfView: 65);
    }
}

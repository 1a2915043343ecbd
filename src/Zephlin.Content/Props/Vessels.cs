/*
 * Builds tanks, a hopper, a drum and a column from simple solids, sized from the radius and height
 * or length passed in. The Prop methods only return a lambda, so nothing is drawn until it is run
 * with a builder. Use sets the finish and colour for the calls after it, and At moves or turns the
 * frame until it is disposed. Platform and Capsule draw at once, in whatever frame the caller's
 * builder has.
 */
using Zephlin.Content.Modelling;

namespace Zephlin.Content.Props;

/// <summary>Tanks and columns.</summary>
internal static class Vessels
{
    public static Prop StorageTank(float radius, float height, Color band, string number) =>
        prop =>
        {
            const int sides = 28;
            prop.Use(Finish.Concrete, Palette.Concrete).Post(Vector3.Zero, 0.4f, radius + 0.5f, sides);
            prop.Use(Finish.Steel, Palette.White).SolidCylinder(Vector3.Zero, new(0, height, 0), radius);
            // Strips below and above leave a gap of 2 for the band colour: at height 12 it runs
            // from 8.5 to 10.5. The lower strip starts on the 0.4 base, so the height must be over
            // 3.9.
            prop.Trim.Lathe([new(radius, 0.4f), new(radius, height - 3.5f)], sides)
                .Lathe([new(radius, height - 1.5f), new(radius, height)], sides)
                .Paint(band)
                .Lathe([new(radius, height - 3.5f), new(radius, height - 1.5f)], sides);
            prop.Use(Finish.Steel, Palette.Silver)
                .Shell(mesh => mesh.Lathe([new(radius, height), new(0, height + radius / 7)], sides));
            prop.Post(new(0, height, 0), radius / 7 + 0.7f, 0.5f);
            prop.Use(Finish.Paint, Palette.Slate).Box(new(0, height / 2, -radius), new(3.2f, 2.6f, 0.4f));
            prop.Text(number, new(0, height / 2, -radius - 0.2f), 1.5f, Palette.White);
            prop.Use(Finish.Paint, Palette.Yellow).Railing(Structures.Around(radius - 0.15f, 14, height), closed: true);
            // The flight's centre line lies 0.5 outside the wall because its beams are 1 wide,
            // which brings their inner edge to the wall.
            SpiralStair(prop, radius + 0.5f, height);
        };

    /// <summary>A ball on legs, with room to fly under it.</summary>
    public static Prop SphereTank(float radius) =>
        prop =>
        {
            var middle = radius + 3.5f;
            prop.Use(Finish.Steel, Palette.White).Sphere(new(0, middle, 0), radius, sides: 24);
            prop.Use(Finish.Paint, Palette.Red)
                .Trim.Cylinder(new(0, middle - 0.5f, 0), new(0, middle + 0.5f, 0), radius + 0.08f, sides: 24);
            // The legs stop at the red belt's lower edge, just inside the ball's widest circle, so
            // their tops are buried in the ball.
            foreach (var foot in Structures.Around(radius - 0.2f, 6))
            {
                prop.Use(Finish.Paint, Palette.Grey).Post(foot, middle - 0.5f, 0.35f);
                prop.Use(Finish.Concrete, Palette.Concrete).Block(foot, new(1.4f, 0.6f, 1.4f));
            }

            Platform(prop, middle + radius, radius: 2.2f);
        };

    /// <summary>A hopper on legs.</summary>
    public static Prop Silo(float radius, float height) =>
        prop =>
        {
            const float waist = 8;
            // The profile starts and ends on the axis, which closes the shell. The wall runs from
            // the waist up, so the height must be over 8.
            prop.Use(Finish.Steel, Palette.Silver)
                .Shell(mesh =>
                    mesh.Lathe(
                        [new(0, 4), new(0.5f, 4), new(radius, waist), new(radius, height), new(0, height + radius / 2)],
                        sides: 16
                    )
                );
            // Corners of a square 1.36 radii wide lie 0.96 radii from the axis, so the legs meet
            // the wall from just inside. They rise 0.6 past the waist to overlap it.
            foreach (var foot in Structures.Corners(radius * 1.36f, radius * 1.36f))
                prop.Use(Finish.Steel, Palette.Rust).Block(foot, new(0.4f, waist + 0.6f, 0.4f));
        };

    /// <summary>A drum along z on two saddles.</summary>
    public static Prop Drum(float radius, float length, Color color) =>
        prop =>
        {
            var axis = radius + 0.9f;
            // The saddles reach up into the drum: with radius 2 its underside is at 0.9 and their
            // tops are at 1.9.
            foreach (var side in Structures.BothSides)
                prop.Use(Finish.Concrete, Palette.Concrete)
                    .Block(new(0, 0, side * length * 0.3f), new(radius * 1.6f, axis - radius / 2, 0.6f));
            prop.Use(Finish.Steel, color).Post(new(0, axis, 0), radius + 0.5f, 0.4f);
            Capsule(prop, new(0, axis, 0), radius, length);
        };

    /// <summary>A distillation column with platforms, ladders and a pipe down from its head.</summary>
    public static Prop Column(float radius, float height, Color color) =>
        prop =>
        {
            prop.Use(Finish.Concrete, Palette.Concrete).Post(Vector3.Zero, 2.5f, radius + 0.4f, sides: 16);
            // Capsule lies along z, so the frame is tipped to stand it upright. Centred at half
            // the height, it spans 0 to the full height.
            using (prop.At(new(0, height / 2, 0), Rotations.Euler(90, 0, 0)))
                Capsule(prop.Use(Finish.Steel, color), Vector3.Zero, radius, height);

            var (riser, head) = (radius + 2.6f, height + 2.2f);
            prop.Use(Finish.Paint, Palette.Silver)
                .Pipe([new(0, height - 0.5f, 0), new(0, head, 0), new(0, head, riser), new(0, 0, riser)], 0.4f);
            // Each span gives a deck at its upper end and a ladder up to it from the lower. The
            // yaw alternates between -35 and 35 degrees, which staggers the ladders on the side
            // away from the riser.
            foreach (var (index, (below, level)) in Structures.Steps(height - 3, 8.5f).Spans().Index())
            {
                Platform(prop, level, radius + 1.6f);
                prop.Strut(new(0, level - 0.1f, radius), new(0, level - 0.1f, riser), 0.2f);
                using (prop.At(0, 0, 0, yaw: index % 2 * 70 - 35))
                    prop.Use(Finish.Paint, Palette.Yellow).Ladder(new(0, below, -radius - 0.45f), level - below);
            }
        };

    /// <summary>A round deck with a handrail.</summary>
    public static void Platform(PropBuilder prop, float height, float radius)
    {
        prop.Use(Finish.Paint, Palette.Yellow).Railing(Structures.Around(radius - 0.08f, 8, height), closed: true);
        prop.Use(Finish.Paint, Palette.Slate)
            .SolidCylinder(new(0, height - 0.25f, 0), new(0, height, 0), radius * 0.96f)
            .Trim.Lathe(
                [new(0, height - 0.25f), new(radius, height - 0.25f), new(radius, height), new(0, height)],
                sides: 8
            );
    }

    /// <summary>A cylinder along z with dished ends.</summary>
    public static void Capsule(PropBuilder prop, Vector3 center, float radius, float length)
    {
        // With radius 2 and length 10, the end is at 5, the shoulder at 4 and the knuckle at (1.5,
        // 4.7). The length must exceed the radius, or the two shoulders would cross.
        var (end, shoulder) = (length / 2, length / 2 - radius / 2);
        var knuckle = new Vector2(radius * 0.75f, end - radius * 0.15f);
        using (prop.At(center, Rotations.Euler(90, 0, 0)))
        {
            // Two nested cylinders follow the dished ends in steps: the wide one stops short of
            // the knuckle, the narrow one goes on almost to the tip.
            var barrel = Vector3.UnitY * (end - radius * 0.4f);
            var cap = Vector3.UnitY * (end - radius * 0.1f);
            prop.SolidCylinder(-barrel, barrel, radius)
                .SolidCylinder(-cap, cap, knuckle.X)
                .Trim.Lathe(
                    [
                        new(0, -end),
                        knuckle with
                        {
                            Y = -knuckle.Y,
                        },
                        new(radius, -shoulder),
                        new(radius, shoulder),
                        knuckle,
                        new(0, end),
                    ],
                    sides: 14
                );
        }
    }

    private static void SpiralStair(PropBuilder prop, float radius, float height)
    {
        var turn = Polygons.Arc(Vector2.Zero, radius, 150, 255, steps: 7);
        // The divisor must match the arc's seven steps, so that the flight falls evenly from the
        // full height to the ground.
        Vector3[] flight = [.. turn.Select((point, i) => new Vector3(point.X, height * (1 - i / 7f), point.Y))];
        foreach (var (upper, lower) in flight.Spans())
            prop.Use(Finish.Paint, Palette.Slate).Beam(upper, lower, 1, 0.18f, capped: false);
        // A point's horizontal part is as long as the radius, so this moves the rail 0.45
        // outwards, just within the beam's outer edge.
        prop.Use(Finish.Paint, Palette.Yellow)
            .Railing([.. flight.Select(point => point + point.Horizontal() * 0.45f / radius)]);
    }
}

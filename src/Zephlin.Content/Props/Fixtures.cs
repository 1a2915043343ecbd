/*
 * Draws small outdoor props by sending finishes and shapes to a PropBuilder. Methods that take a
 * builder draw at once, the fences from z = 0 to their length; those that take a colour, text or
 * height return a Prop that keeps the value and draws when it is run. Use sets the finish and
 * colour for the shapes that follow, even in later statements, so the order of calls matters.
 * Flag, Banner and Windsock stand on the shared Pole and must call Use again after it.
 */
namespace Zephlin.Content.Props;

/// <summary>Fences, flags, lamps and the other small things that give a place its scale.</summary>
internal static class Fixtures
{
    private const float PoleMetres = 8;

    /// <summary>White posts and two rails, following the ground.</summary>
    public static void RailFence(PropBuilder prop, float length)
    {
        prop.Use(Finish.Paint, Palette.White);
        // The ground is sampled at the ends of each stretch of about 16 m. Rails and posts in
        // between follow the straight line from start to end, so a bump inside a stretch does not
        // move them.
        foreach (var (from, to) in Structures.Steps(length, 16).Spans())
        {
            var (start, end) = (prop.Ground(0, from), prop.Ground(0, to));
            foreach (var height in new[] { 0.55f, 1.1f })
                prop.Beam(start + Vector3.UnitY * height, end + Vector3.UnitY * height, 0.05f, 0.16f, capped: false);
            // Posts stand at 0, 0.25, 0.5 and 0.75 of the stretch, 4 m apart over 16 m. The loop
            // stops short of 1 because the next stretch puts its first post there. Each post
            // starts 0.3 m down and ends 1.3 m up, just over the top rail.
            for (var post = 0f; post < 1; post += 0.25f)
            {
                // The first post of a stretch stays in sight, so that far rails do not hang in the air.
                using var level = post == 0 ? prop.At(0, 0, 0) : prop.Detail();
                prop.Post(Vector3.Lerp(start, end, post) - Vector3.UnitY * 0.3f, 1.6f, 0.1f, sides: 4);
            }
        }
    }

    public static void WireFence(PropBuilder prop, float length)
    {
        const float height = 2.4f;
        // The netting is a single flat face drawn through Trim; the SolidBox below gives the fence
        // its solid shape, 6 cm thick and of the same height and length.
        prop.Use(Finish.Netting, Palette.Grey)
            .Trim.Face(Vector3.Zero, new(0, height, 0), new(0, height, length), new(0, 0, length));
        prop.SolidBox(new(0, height / 2, length / 2), new(0.06f, height, length));
        prop.Use(Finish.Paint, Palette.Grey).Strut(new(0, height, 0), new(0, height, length), 0.06f);
        foreach (var z in Structures.Steps(length, 4))
            prop.Trim.Beam(new(0, 0, z), new(0, height, z), 0.09f, capped: false);
    }

    public static void ConcreteFence(PropBuilder prop, float length)
    {
        // The slab runs from 0.4 m below the ground to 2.8 m above it, and the posts rise 0.25 m
        // higher.
        prop.Use(Finish.Concrete, Palette.Concrete).Block(new(0, -0.4f, length / 2), new(0.2f, 3.2f, length));
        foreach (var z in Structures.Steps(length, 6))
        {
            using (prop.Detail())
                prop.Use(Finish.Paint, Palette.Concrete.Shaded(0.85f)).Post(new(0, 0, z), 3.05f, 0.32f, sides: 4);
        }
    }

    public static Prop Flag(Color color) =>
        prop =>
        {
            Pole(prop, PoleMetres);
            // The same cloth is laid twice, the second time with u reversed. That turns the facing
            // round, so the flag shows from both sides.
            prop.Use(Finish.Paint, color)
                .Shell(mesh => mesh.Surface(8, 2, Cloth).Surface(8, 2, (u, v) => Cloth(1 - u, v)));

            // Here u runs from 0 at the pole to 1 at the free end, and v from the lower to the
            // upper edge. The root of u makes the wave zero at the pole, so the cloth stays
            // attached, and u squared lets the free end droop by 0.35 m. A negative u would give
            // NaN.
            static Vector3 Cloth(float u, float v) =>
                new(
                    0.05f + 2.4f * u,
                    PoleMetres - 1.7f + 1.5f * v - 0.35f * u * u,
                    0.26f * MathF.Sqrt(u) * MathF.Sin(9 * u + 1.5f * v)
                );
        };

    /// <summary>A tall feather-shaped banner, as at the corners of a race course.</summary>
    public static Prop Banner(Color color) =>
        prop =>
        {
            Pole(prop, 4.6f);
            // The straight edge at x = 0.06 matches the pole's radius, and its top at 4.6 matches
            // the pole's height, so these numbers change together.
            prop.Use(Finish.Paint, color)
                .Shell(mesh =>
                    mesh.Prism(
                        [new(0.06f, 0.9f), new(0.06f, 4.6f), new(0.5f, 4.45f), new(0.85f, 3.9f), new(0.85f, 1.5f)],
                        -0.01f,
                        0.01f
                    )
                );
        };

    /// <summary>A scaffold with a deck on top, for judges to stand on and pilots to thread.</summary>
    public static void Lookout(PropBuilder prop)
    {
        const float deck = 9;
        prop.Use(Finish.Wood, Palette.Timber)
            .Lattice(5, 3.6f, deck, storeys: 2, bar: 0.26f)
            .Block(new(0, deck, 0), new(4.6f, 0.2f, 4.6f));
        // The railing starts on top of the 0.2 m deck. The posts below are 3 m tall to meet the
        // roof's eaves at deck + 3.
        prop.Railing(Structures.Corners(4.4f, 4.4f, deck + 0.2f), closed: true);
        foreach (var foot in Structures.Corners(4.2f, 4.2f, deck))
            prop.Post(foot, 3, 0.09f, sides: 4);
        prop.Use(Finish.Cladding, Palette.Red).GableRoof(4.2f, 4.2f, deck + 3, rise: 1);
        prop.Use(Finish.Wood, Palette.Timber).Ladder(new(0, 0, -2.35f), deck);
    }

    public static void Windsock(PropBuilder prop)
    {
        const float height = 6;
        Pole(prop, height);
        for (var band = 0; band < 5; band++)
        {
            // Each band ends at the radius where the next begins: 0.45 to 0.395, then 0.395 to
            // 0.34, and so on. The solid cylinder cannot taper, so it takes a radius between the
            // two.
            prop.Use(Finish.Signal, band % 2 == 0 ? Palette.Orange : Palette.White)
                .SolidCylinder(Along(band), Along(band + 1), 0.42f - 0.055f * band)
                .Trim.Cylinder(Along(band), Along(band + 1), 0.45f - 0.055f * band, 0.395f - 0.055f * band, sides: 10);
        }

        // The drop grows with the square of the band: the sock leaves the pole at 5.5 m and its
        // tail, at band 5, is at 5 m.
        static Vector3 Along(int band) => new(0, height - 0.5f - 0.02f * band * band, 0.05f + 0.65f * band);
    }

    public static Prop Floodlight(float height) =>
        prop =>
        {
            prop.Use(Finish.Paint, Palette.Grey).Post(new(0, -0.3f, 0), height + 0.3f, 0.08f + height / 150, sides: 6);
            prop.Beam(new(-1.1f, height, 0), new(1.1f, height, 0), 0.12f);
            foreach (var x in Structures.Bays(2.4f, 3))
            {
                using var lamp = prop.At(new(x, height + 0.2f, -0.15f), Rotations.Euler(-30, 0, 0));
                prop.Use(Finish.Paint, Palette.Slate).Box(Vector3.Zero, new(0.62f, 0.46f, 0.24f));
                prop.Use(Finish.Glass, Palette.Cream).Panel(new(0, 0, -0.12f), new(0.52f, 0.36f));
            }
        };

    public static void RunwayLight(PropBuilder prop)
    {
        using var detail = prop.Detail();
        prop.Use(Finish.Paint, Palette.Yellow).Post(Vector3.Zero, 0.3f, 0.06f, sides: 5);
        prop.Use(Finish.Paint, Palette.White).Sphere(new(0, 0.36f, 0), 0.11f, sides: 6);
    }

    public static void Cone(PropBuilder prop)
    {
        using var detail = prop.Detail();
        // One plain cylinder is the solid part, and the profiles drawn on Trim give the shape.
        // They share the radii 0.105 and 0.07 at their joins, and the white band comes last
        // because Paint changes the colour of what follows.
        var mesh = prop.Use(Finish.Paint, Palette.Orange).SolidCylinder(Vector3.Zero, new(0, 0.7f, 0), 0.1f).Trim;
        mesh.Box(new(0, 0.02f, 0), new(0.42f, 0.04f, 0.42f)).Lathe([new(0.16f, 0), new(0.105f, 0.3f)], sides: 8);
        mesh.Lathe([new(0.07f, 0.48f), new(0.03f, 0.7f), new(0, 0.7f)], sides: 8);
        mesh.Paint(Palette.White).Lathe([new(0.105f, 0.3f), new(0.07f, 0.48f)], sides: 8);
    }

    public static Prop Signboard(string text, Color color) =>
        prop =>
        {
            // The board allows 1.05 m a character and 1 m of margin, so a text of four letters
            // gets 5.2 m.
            var width = text.Length * 1.05f + 1;
            prop.Use(Finish.Paint, color).Block(new(0, 3, 0), new(width, 1.8f, 0.25f), bevel: 0.05f);
            foreach (var side in Structures.BothSides)
                prop.Use(Finish.Paint, Palette.Slate).Post(new(side * (width / 2 - 0.4f), -0.3f, 0), 3.3f, 0.1f);
            prop.Text(text, new(0, 3.9f, -0.125f), 1, Palette.White);
        };

    /// <summary>A pilots' tent with a table under it.</summary>
    public static Prop Gazebo(Color color) =>
        prop =>
        {
            foreach (var foot in Structures.Corners(3.8f, 3.8f))
                prop.Use(Finish.Paint, Palette.Silver).Post(foot, 2.4f, 0.04f, sides: 5);
            // A lathe with four sides makes a pyramid, and the turn of 45 degrees brings its
            // corners over the posts. These stand 1.9 × √2 = 2.69 m from the middle, inside the
            // roof's radius of 2.8.
            using (prop.At(0, 0, 0, yaw: 45))
                prop.Use(Finish.Paint, color)
                    .Shell(mesh =>
                        mesh.Lathe([new(0, 3.3f), new(2.8f, 2.25f), new(2.8f, 2.5f), new(0, 3.6f)], sides: 4)
                    );
            prop.Use(Finish.Wood, Palette.Timber).Block(new(0, 0.72f, 0.8f), new(2.2f, 0.06f, 0.8f));
            foreach (var side in Structures.BothSides)
                prop.Block(new(side * 0.9f, 0, 0.8f), new(0.06f, 0.72f, 0.7f));
        };

    public static void Grandstand(PropBuilder prop)
    {
        const float width = 14;
        for (var row = 0; row < 5; row++)
        {
            // Rows climb towards +z: the first is 0.45 m high at z = -2, the fifth 2.25 m at z =
            // 1.6. Their depth equals the step of 0.9, so they leave no gaps.
            var (height, z) = (0.45f * (row + 1), row * 0.9f - 2);
            prop.Use(Finish.Wood, Palette.Timber).Block(new(0, 0, z), new(width, height, 0.9f));
            prop.Use(Finish.Paint, row % 2 == 0 ? Palette.Blue : Palette.White)
                .Block(new(0, height, z - 0.2f), new(width - 0.6f, 0.08f, 0.4f));
        }

        prop.Use(Finish.Cladding, Palette.White).Beam(new(0, 5.4f, -3), new(0, 4.8f, 2.6f), width + 1, 0.12f);
        // Steps count from 0, so they are moved back to run from -6.8 to 6.8. At z = 2.15 the
        // posts clear the last row and just reach the sloping roof.
        foreach (var x in Structures.Steps(width - 0.4f, 4.5f).Select(step => step - width / 2 + 0.2f))
            prop.Use(Finish.Paint, Palette.Slate)
                .Post(new(x, 0, 2.15f), 4.8f, 0.09f)
                .Strut(new(x, 3.4f, 2.15f), new(x, 5.2f, -1.5f), 0.1f);
    }

    /// <summary>A boardwalk on piles that runs out along z.</summary>
    public static void Jetty(PropBuilder prop)
    {
        prop.Use(Finish.Wood, Palette.Timber).Block(new(0, 0.2f, 7), new(2, 0.12f, 14));
        // Bays are centred on 0, so adding 7 brings the piles under the deck, which runs from 0 to
        // 14.
        foreach (var z in Structures.Bays(14, 4))
        foreach (var side in Structures.BothSides)
            prop.Post(new(side * 1.05f, -3, z + 7), 3.8f, 0.1f, sides: 6);
    }

    private static void Pole(PropBuilder prop, float height) =>
        prop.Use(Finish.Paint, Palette.White)
            .Post(new(0, -0.3f, 0), height + 0.3f, 0.06f, sides: 6)
            .Post(Vector3.Zero, 0.2f, 0.3f);
}

/*
 * Draws buildings and towers from a builder's solids, with lathed and extruded meshes for the
 * rest. Methods with parameters return a delegate that draws when it is called; the others draw
 * straight away and can be passed as props themselves, as the control tower does with a block for
 * its base. Walls are dressed by moving the axes with At and working on the side that faces -z.
 * Each such scope must end before the next wall begins, or the turns would add up.
 */
namespace Zephlin.Content.Props;

/// <summary>Houses, blocks and towers.</summary>
internal static class Buildings
{
    /// <summary>One storey under a ridge along z, on a plinth that reaches into a slope.</summary>
    public static Prop House(float width, float length, Color walls, Color roof) =>
        prop =>
        {
            const float eaves = 3.8f;
            // The pitch is the same at any width: a width of 10 gives a rise of 3.6 over a half
            // width of 5, about 36 degrees.
            var rise = width * 0.36f;
            Vector2[] section =
            [
                new(-width / 2, 0.5f),
                new(-width / 2, eaves),
                new(0, eaves + rise),
                new(width / 2, eaves),
                new(width / 2, 0.5f),
            ];
            // The plinth's top is at -3 + 3.5 = 0.5, where the wall section and the doors begin.
            prop.Use(Finish.Concrete, Palette.Grey).Block(new(0, -3, 0), new(width + 0.3f, 3.5f, length + 0.3f));
            prop.Use(Finish.Wood, walls).Shell(mesh => mesh.Prism(section, -length / 2, length / 2));
            prop.Use(Finish.Cladding, roof).GableRoof(width, length, eaves, rise);
            // It starts at the eaves, hidden under the roof, and ends 0.6 above the ridge.
            prop.Use(Finish.Brick, Palette.Brick)
                .Block(new(width / 5, eaves, length / 5), new(0.8f, rise + 0.6f, 0.8f));
            foreach (var side in Structures.BothSides)
            {
                // Local -z has to point out of the wall, so the sign of the turn follows the side.
                using (prop.At(side * width / 2, 0, 0, yaw: -90 * side))
                {
                    foreach (var x in Structures.Bays(length, (int)(length / 3.2f)))
                        prop.Window(new(x, 2.2f, 0), new(1.5f, 1.4f));
                }

                using (prop.At(0, 0, side * length / 2, yaw: 90 + 90 * side))
                {
                    prop.Window(new(0, eaves + rise * 0.3f, 0), new(1.1f, 1));
                    prop.Window(new(-width / 4, 2.2f, 0), new(1.5f, 1.4f));
                    prop.Use(Finish.Marking, Palette.Rust).Panel(new(width / 4, 1.6f, 0), new(1.1f, 2.2f));
                }
            }
        };

    /// <summary>A flat-roofed block with rows of windows.</summary>
    public static Prop Block(float width, float depth, int storeys, Finish finish, Color walls) =>
        prop =>
        {
            const float storey = 3.5f;
            var height = storeys * storey;
            prop.Use(finish, walls).Block(new(0, -3, 0), new(width, height + 3, depth));
            prop.Use(Finish.Concrete, Palette.Grey).Block(new(0, height, 0), new(width + 0.6f, 0.4f, depth + 0.6f));
            prop.Use(Finish.Paint, Palette.Silver)
                .Block(new(width * 0.36f, height + 0.4f, depth / 4), new(1.6f, 1, 1.2f), bevel: 0.08f);
            for (var side = 0; side < 4; side++)
            {
                // Odd sides are a quarter turn round, so the wall's length and its distance from
                // the centre change places.
                var (along, across) = side % 2 == 0 ? (width, depth) : (depth, width);
                using var wall = prop.At(0, 0, 0, yaw: 90 * side);
                for (var floor = 0; floor < storeys; floor++)
                {
                    foreach (var (bay, x) in Structures.Bays(along, (int)(along / 3.2f)).Index())
                    {
                        // None of the three is negative, so the sum is 0 only in the first bay of
                        // the ground floor on the first side: the door.
                        if (side + floor + bay == 0)
                            prop.Use(Finish.Marking, Palette.Slate).Panel(new(x, 1.2f, -across / 2), new(1.6f, 2.4f));
                        else
                            prop.Window(new(x, floor * storey + 1.9f, -across / 2), new(1.9f, 1.5f));
                    }
                }
            }
        };

    public static void ControlTower(PropBuilder prop)
    {
        const float deck = 15;
        const float cab = 3.6f;
        prop.Put(Block(14, 9, storeys: 1, Finish.Concrete, Palette.White), 0, 0, 1);
        // The shaft stands on the base's roof: one storey of 3.5 and a slab of 0.4 make 3.9.
        // Changing either in Block leaves a gap or an overlap here.
        foreach (var (index, (bottom, top)) in Structures.Steps(deck - 3.9f, 2.8f).Spans().Index())
        {
            prop.Use(Finish.Paint, index % 2 == 0 ? Palette.White : Palette.Red)
                .Block(new(0, 3.9f + bottom, 0), new(4.4f, top - bottom, 4.4f));
            prop.Window(new(0, 5.3f + bottom, -2.2f), new(0.9f, 1.2f), panes: 1);
        }

        // A lathe puts a corner on the x axis, so half of an eighth turn brings flat sides square
        // to the shaft. The scope lasts to the end of the method, so heights from here on count
        // from the deck.
        using var cabin = prop.At(0, deck, 0, yaw: 22.5f);
        // The profile's open start, at radius 2, is hidden inside the shaft, whose half width is
        // 2.2.
        prop.Use(Finish.Paint, Palette.White)
            .Shell(mesh => mesh.Lathe([new(2, -1.4f), new(5.2f, -0.2f), new(5.2f, 0), new(0, 0)], sides: 8));
        prop.Post(Vector3.Zero, 1, cab - 0.2f).Railing(Structures.Around(5, 8), closed: true);
        prop.Use(Finish.Glass, Color.Hex(0x3E6E8E))
            .Shell(mesh => mesh.Lathe([new(cab - 0.3f, 1), new(cab + 0.3f, 3.3f)], sides: 8));
        // Both rings have eight points, so Zip pairs each foot with the head above it. They lie
        // 0.05 outside the glass, which keeps the bars proud of it.
        foreach (
            var (foot, head) in Structures.Around(cab - 0.25f, 8, y: 1).Zip(Structures.Around(cab + 0.35f, 8, y: 3.3f))
        )
            prop.Use(Finish.Paint, Palette.White).Trim.Beam(foot, head, 0.18f, capped: false);
        prop.Use(Finish.Paint, Palette.Red)
            .Shell(mesh =>
                mesh.Lathe([new(0, 3.3f), new(cab + 0.9f, 3.3f), new(cab + 0.9f, 3.7f), new(0, 4.4f)], sides: 8)
            );
        prop.Use(Finish.Paint, Palette.White)
            .Post(new(0, 4.2f, 0), 4.5f, 0.07f, sides: 5)
            .Strut(new(-0.9f, 7.5f, 0), new(0.9f, 7.5f, 0), 0.06f);
        prop.Sphere(new(1.8f, 4.7f, 1), 0.8f);
    }

    /// <summary>An open barn with its ridge along z and bales down one side.</summary>
    public static void HayBarn(PropBuilder prop)
    {
        const float width = 11;
        const float length = 20;
        const float eaves = 5;
        prop.Use(Finish.Cladding, Palette.Rust).GableRoof(width, length, eaves, rise: 2.4f);
        foreach (var z in Structures.Steps(length, 5).Select(step => step - length / 2))
        {
            prop.Use(Finish.Wood, Palette.Timber)
                .Beam(new(-width / 2, eaves - 0.3f, z), new(width / 2, eaves - 0.3f, z), 0.2f, 0.3f);
            foreach (var side in Structures.BothSides)
                prop.Block(new(side * width / 2, -0.5f, z), new(0.3f, eaves + 0.5f, 0.3f));
        }

        foreach (var z in Structures.Bays(length - 4, 10))
            prop.Put(Stores.HayBale, 4, 0, z);
        // Bales are 1.6 apart in both rows. Without the 0.8 the upper ones would sit straight
        // above lower ones; with it they straddle the joints.
        foreach (var z in Structures.Bays(length - 7.2f, 8))
            prop.Put(Stores.HayBale, 4, 1.33f, z + 0.8f);
    }

    public static void WaterTower(PropBuilder prop)
    {
        const float legs = 15;
        prop.Use(Finish.Paint, Palette.Slate)
            .Lattice(6.5f, 3.8f, legs, storeys: 3, bar: 0.25f)
            .Post(Vector3.Zero, legs, 0.25f);
        prop.Use(Finish.Steel, Palette.White).Post(new(0, legs, 0), 4.5f, 3.3f, sides: 20);
        // A shallow cone that closes in the tank's underside and meets its wall at radius 3.3.
        prop.Trim.Lathe([new(0, legs - 1), new(3.3f, legs)], sides: 20);
        prop.Use(Finish.Paint, Palette.Red)
            .Shell(mesh => mesh.Lathe([new(0, legs + 4.4f), new(3.6f, legs + 4.4f), new(0, legs + 6.2f)], sides: 20));
    }

    public static Prop WindTurbine(float bladeDegrees) =>
        prop =>
        {
            const float hub = 62;
            // The mast has no caps: its foot is 3 below the origin and its top ends at the
            // nacelle.
            prop.Use(Finish.Paint, Palette.White).Shell(mesh => mesh.Lathe([new(2, -3), new(1.1f, hub)], sides: 10));
            prop.Box(new(0, hub, 1), new(3, 3, 8), bevel: 0.7f).Sphere(new(0, hub, -3.6f), 1.4f, sides: 8);
            for (var blade = 0; blade < 3; blade++)
            {
                // The turn is about z, so the blades stay in one plane, 120 degrees apart. Each
                // starts at the hub's centre, where the sphere hides its root.
                using (prop.At(new(0, hub, -3.6f), Rotations.Euler(0, 0, bladeDegrees + 120 * blade)))
                    prop.Shell(mesh =>
                        mesh.Prism([new(-0.6f, 0), new(-0.3f, 29), new(0.3f, 29), new(2, 6), new(0.6f, 0)], -0.2f, 0.2f)
                    );
            }
        };
}

/*
 * Builds a chalet, a church, a well, a log pile, a cow and a boat from blocks, beams and lathed or
 * extruded shells. Chalet, Cow and Boat return a lambda that builds when it is run, while the
 * others draw into the builder at once. Fronts and heads face -z. Walls are fitted out by turning
 * the frame with At and working as if on the front, so each frame must be disposed before the next
 * is set.
 */
namespace Zephlin.Content.Props;

/// <summary>What mountain people build.</summary>
internal static class Village
{
    private static readonly Color Logs = Color.Hex(0x9A6B42);

    /// <summary>A plastered storey under a timber one, with a balcony across its front.</summary>
    public static Prop Chalet(float width, float length, Color plaster, Color roof) =>
        prop =>
        {
            const float floor = 3;
            const float eaves = 5.6f;
            // The timber storey stands out 0.15 beyond the plaster. With width 10, half is 5.15
            // and the ridge is at 5.6 + 3 = 8.6.
            var (half, rise) = (width / 2 + 0.15f, width * 0.3f);
            Vector2[] loft =
            [
                new(-half, floor),
                new(-half, eaves),
                new(0, eaves + rise),
                new(half, eaves),
                new(half, floor),
            ];
            // The footing starts 2 below the origin, which covers sloping ground, and ends at 0.7,
            // where the plaster begins.
            prop.Use(Finish.Rock, Rocks.Stone).Block(new(0, -2, 0), new(width + 0.2f, 2.7f, length + 0.2f));
            prop.Use(Finish.Paint, plaster)
                .Block(new(0, 0.7f, 0), new(width, floor - 0.7f, length))
                .Block(new(width / 5, eaves, length / 5), new(0.9f, rise + 0.8f, 0.9f));
            prop.Use(Finish.Wood, Logs).Shell(mesh => mesh.Prism(loft, -length / 2 - 0.15f, length / 2 + 0.15f));
            // Wider than the loft and 0.3 steeper in rise, the roof starts 0.2 lower yet ends 0.1
            // above the loft's ridge.
            prop.Use(Finish.Cladding, roof).GableRoof(width + 1.3f, length + 2, eaves - 0.2f, rise + 0.3f);
            for (var side = 0; side < 4; side++)
            {
                // Odd sides are the long walls, so width and length swap roles. The frame is
                // released at the end of each pass, which keeps the turns from adding up.
                var (along, across) = side % 2 == 0 ? (width, length) : (length, width);
                using var wall = prop.At(0, 0, 0, yaw: 90 * side);
                foreach (var (bay, x) in Structures.Bays(along, 3).Index())
                {
                    // Upper windows sit 0.15 further out than lower ones, to lie on the
                    // overhanging timber.
                    ShutteredWindow(prop, new(x, 4.4f, -across / 2 - 0.15f), roof);
                    // The door takes the middle of the front's three bays in place of a lower
                    // window.
                    if (side == 0 && bay == 1)
                        prop.Use(Finish.Wood, Palette.Rust).Trim.Box(new(x, 1.15f, -across / 2), new(1.2f, 2.3f, 0.3f));
                    else
                        ShutteredWindow(prop, new(x, 1.85f, -across / 2), roof);
                }
            }

            // The slab's top is level with the upper floor, and the parapet's outer face is flush
            // with its edge at 1.3.
            prop.Use(Finish.Wood, Palette.Timber)
                .Block(new(0, floor - 0.15f, -length / 2 - 0.65f), new(width, 0.15f, 1.3f))
                .Block(new(0, floor, -length / 2 - 1.25f), new(width, 0.9f, 0.1f));
        };

    /// <summary>A nave behind a tower, whose belfry is open on all four sides and can be flown through.</summary>
    public static void Church(PropBuilder prop)
    {
        const float tower = 5.5f;
        const float belfry = 16;
        const float spire = 20.6f;
        Vector2[] nave = [new(-5, -2), new(-5, 7), new(0, 12), new(5, 7), new(5, -2)];
        prop.Use(Finish.Paint, Palette.White)
            .Block(new(0, -2, 0), new(tower, belfry + 2, tower))
            .Shell(mesh => mesh.Prism(nave, 2, 20))
            .Block(new(0, spire - 0.8f, 0), new(tower + 0.4f, 0.8f, tower + 0.4f));
        // The posts are flush with the tower's corners and rise 3.8 to the slab under the spire,
        // leaving openings 3.7 wide. They keep the white paint set above, so they must come before
        // the next Use.
        foreach (var foot in Structures.Corners(tower - 0.9f, tower - 0.9f, belfry))
            prop.Block(foot, new(0.9f, spire - belfry - 0.8f, 0.9f));
        prop.Use(Finish.Rock, Rocks.Stone)
            .Block(new(0, -2, 0), new(tower + 0.3f, 3.2f, tower + 0.3f))
            .Block(new(0, belfry - 0.6f, 0), new(tower + 0.4f, 0.4f, tower + 0.4f));
        prop.Use(Finish.Wood, Palette.Rust).Trim.Box(new(0, 1.6f, -tower / 2), new(2, 3.2f, 0.5f));
        prop.Use(Finish.Cladding, Palette.Teal)
            .Shell(mesh => mesh.Lathe([new(3, spire), new(1.7f, spire + 2), new(0, spire + 12)], sides: 8));
        prop.Use(Finish.Paint, Palette.Yellow).Sphere(new(0, spire + 12, 0), 0.35f, sides: 6);
        using (prop.At(0, 0, 11))
            prop.Use(Finish.Cladding, Palette.Brick).GableRoof(10, 18, eaves: 7, rise: 5);

        // The windows span 12 to 14 in height, so the one at the back just clears the nave's ridge
        // at 12.
        for (var side = 0; side < 4; side++)
        {
            using (prop.At(0, 0, 0, yaw: 90 * side))
                prop.Window(new(0, 13, -tower / 2), new(0.9f, 2), panes: 1);
        }

        foreach (var side in Structures.BothSides)
        {
            // Puts the origin on the nave's side wall, halfway along it, with local x running
            // along the wall and the window facing out.
            using var wall = prop.At(side * 5, 0, 11, yaw: -90 * side);
            foreach (var x in Structures.Bays(16, 4))
                prop.Window(new(x, 4, 0), new(1.4f, 3.4f));
        }
    }

    public static void Well(PropBuilder prop)
    {
        // The profile climbs the outside, crosses the rim and goes down the inside, giving a wall
        // 0.3 thick around an open shaft.
        prop.Use(Finish.Rock, Rocks.Stone)
            .Shell(mesh => mesh.Lathe([new(1.1f, -0.2f), new(1.1f, 0.9f), new(0.8f, 0.9f), new(0.8f, 0)], sides: 8));
        prop.Use(Finish.Cladding, Palette.Brick).GableRoof(width: 1.4f, length: 1.8f, eaves: 2.5f, rise: 0.5f);
        prop.Use(Finish.Wood, Logs).Cylinder(new(0, 1.6f, -0.95f), new(0, 1.6f, 0.95f), 0.13f, sides: 6, capped: false);
        foreach (var side in Structures.BothSides)
            prop.Strut(new(0, 0.9f, side * 0.95f), new(0, 2.95f, side * 0.95f), 0.16f);
    }

    /// <summary>Trunks along z, stacked.</summary>
    public static void LogPile(PropBuilder prop)
    {
        const float radius = 0.3f;
        prop.Use(Finish.Wood, Palette.Timber);
        for (var layer = 0; layer < 3; layer++)
        {
            // Layers hold 4, 3 and 2 trunks at heights 0.27, 0.78 and 1.29. Each row is centred
            // with a spacing of one diameter, so one trunk fewer shifts it by half a trunk into
            // the hollows below. A rise of 1.7 radii is just under the 1.73 at which round trunks
            // would touch.
            var (count, y) = (4 - layer, radius * (0.9f + 1.7f * layer));
            foreach (var x in Structures.Bays(count * 2 * radius, count))
                prop.Cylinder(new(x, y, -2.5f), new(x, y, 2.2f + 0.6f * prop.Random.NextSingle()), radius, sides: 6);
        }
    }

    /// <summary>A pied cow with her head down in the grass.</summary>
    public static Prop Cow(Color coat) =>
        prop =>
        {
            prop.Use(Finish.Paint, coat)
                .Box(new(0, 1.05f, 0), new(0.75f, 0.8f, 1.8f), bevel: 0.18f)
                .Beam(new(0, 1.15f, -0.7f), new(0, 0.65f, -1.3f), 0.3f, 0.45f);
            prop.Use(Finish.Paint, Palette.White).Beam(new(0, 0.75f, -1.27f), new(0, 0.15f, -1.5f), 0.32f, 0.28f);
            // The patch is 0.04 larger than the body in width and height, so it shows 0.02 proud
            // all round.
            prop.Trim.BevelledBox(new(0, 1.05f, 0.1f), new(0.79f, 0.84f, 0.6f), 0.18f)
                .Box(new(0, 0.72f, -1.3f), new(0.62f, 0.07f, 0.07f));
            // Legs start 0.1 below the ground and end 0.15 inside the body, which leaves no gap at
            // either end.
            foreach (var hoof in Structures.Corners(0.42f, 1.3f, y: -0.1f))
                prop.Strut(hoof, hoof with { Y = 0.8f }, 0.15f);
        };

    /// <summary>A rowing boat afloat at the origin's height.</summary>
    public static Prop Boat(Color color) =>
        prop =>
        {
            Vector3[] gunwale =
            [
                new(0, 0.45f, -2.3f),
                new(-0.7f, 0.4f, -0.9f),
                new(-0.65f, 0.4f, 1.8f),
                new(0.65f, 0.4f, 1.8f),
                new(0.7f, 0.4f, -0.9f),
            ];
            // Closing the spans adds the plank from the last point back to the bow. The planks
            // reach below the waterline at 0, while the floor lies above it at 0.08.
            foreach (var (start, end) in gunwale.Spans(closed: true))
                prop.Use(Finish.Paint, color).Beam(start with { Y = 0.15f }, end with { Y = 0.15f }, 0.08f, 0.55f);
            prop.Use(Finish.Wood, Palette.Timber)
                .Shell(mesh => mesh.Face([.. gunwale.Select(point => point with { Y = 0.08f })]))
                .Box(new(0, 0.3f, -0.4f), new(1.3f, 0.05f, 0.3f))
                .Box(new(0, 0.3f, 1.1f), new(1.3f, 0.05f, 0.3f));
        };

    private static void ShutteredWindow(PropBuilder prop, Vector3 center, Color shutters)
    {
        // The window ends 0.55 from its centre and the shutters cover 0.62 to 1.12, so each bay
        // needs a width of at least 2.24.
        prop.Window(center, new(1.1f, 1.2f));
        foreach (var side in Structures.BothSides)
            prop.Use(Finish.Marking, shutters).Panel(center + Vector3.UnitX * side * 0.87f, new(0.5f, 1.3f));
    }
}

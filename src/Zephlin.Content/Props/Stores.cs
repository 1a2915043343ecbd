/*
 * Builds storage props (containers, crates, racks, barrels, pipes and bales) from simple solids on
 * a PropBuilder. Container and Barrels take a colour and return a delegate that builds when it is
 * run, while the other public methods build at once. The finish and colour in use are state on the
 * builder, so the order of Use, Paint and shape calls decides how each piece looks. Structures
 * supplies the layout points.
 */
namespace Zephlin.Content.Props;

/// <summary>Things that are stacked and left about.</summary>
internal static class Stores
{
    public static readonly Vector3 ContainerSize = new(2.44f, 2.6f, 12);

    /// <summary>A shipping container along z. An open one has no ends, and can be flown through.</summary>
    public static Prop Container(Color color, bool open = false) =>
        prop =>
        {
            var width = ContainerSize.X;
            var height = ContainerSize.Y;
            var length = ContainerSize.Z;
            prop.Use(Finish.Cladding, color);
            if (open)
            {
                // A block's position is the middle of its underside, so the floor fills y 0 to
                // 0.12 and the roof 2.46 to 2.56.
                prop.Block(Vector3.Zero, new(width - 0.3f, 0.12f, length - 0.1f));
                prop.Block(new(0, height - 0.14f, 0), new(width - 0.3f, 0.1f, length - 0.1f));
                foreach (var side in Structures.BothSides)
                    prop.Block(new(side * (width / 2 - 0.1f), 0, 0), new(0.1f, height - 0.04f, length - 0.1f));
            }
            else
            {
                // The cladding's half width is 1.17, while the top rails below reach 1.14 + 0.075
                // = 1.215, so the frame stands proud of it.
                prop.Block(Vector3.Zero, ContainerSize - new Vector3(0.1f, 0.04f, 0.1f));
            }

            using var detail = prop.Detail();
            var frame = prop.Use(Finish.Paint, color.Shaded(0.72f)).Trim;
            foreach (
                var (corner, next) in Structures
                    .Corners(width - 0.16f, length - 0.16f, y: height - 0.08f)
                    .Spans(closed: true)
            )
                frame
                    .Beam(corner, next, 0.15f, capped: false)
                    .Beam(corner with { Y = 0 }, corner with { Y = height - 0.01f }, 0.18f, capped: false);
            // An open container asks for 0 bays, so it gets no bars. A closed one gets four at its
            // −z end, at x ±0.24 and ±0.73. Silver is set only after the frame is built, which
            // keeps the frame's darker shade.
            foreach (var x in Structures.Bays(width - 0.5f, open ? 0 : 4))
                frame
                    .Paint(Palette.Silver)
                    .Beam(new(x, 0.1f, -length / 2), new(x, height - 0.2f, -length / 2), 0.05f, capped: false);
        };

    public static void Crates(PropBuilder prop)
    {
        Crate(0, 0, 0, 1.4f, yaw: 0);
        Crate(1.6f, 0, 0.2f, 1.2f, yaw: 12);
        // Stands on the first crate: its y of 1.4 is that crate's size, so the two must change
        // together.
        Crate(0.2f, 1.4f, 0, 1, yaw: 25);
        Crate(-0.4f, 0, -1.6f, 0.9f, yaw: -20);

        void Crate(float x, float y, float z, float size, float yaw)
        {
            using var scope = prop.At(x, y, z, yaw);
            prop.Use(Finish.Wood, Palette.Timber).Block(Vector3.Zero, new(size));
            using var detail = prop.Detail();
            foreach (var foot in Structures.Corners(size - 0.06f, size - 0.06f))
                prop.Use(Finish.Paint, Palette.Timber.Shaded(0.7f))
                    .Trim.Beam(foot, foot with { Y = size - 0.01f }, 0.12f, capped: false);
        }
    }

    /// <summary>Racking along x with boxes on some of its shelves.</summary>
    public static void Shelves(PropBuilder prop)
    {
        const float length = 6;
        Color[] boxes = [Palette.Timber, Palette.Cream, Palette.Red, Palette.Timber, Palette.Teal];
        using var detail = prop.Detail();
        foreach (var foot in Structures.Corners(length, 1))
            prop.Use(Finish.Paint, Palette.Grey).Block(foot, new(0.1f, 3.2f, 0.1f));
        // Gives shelves at 0.2, 1.4 and 2.6. The tallest box ends less than 0.9 above its shelf's
        // underside, clear of the next shelf at 1.2.
        for (var y = 0.2f; y < 3; y += 1.2f)
        {
            prop.Use(Finish.Paint, Palette.Orange).Block(new(0, y, 0), new(length, 0.1f, 1));
            // The filter is lazy, so each bay draws its keep-or-skip number just before its box's
            // colour and height. Running the filter ahead of the loop would change the layout that
            // a given random sequence produces. About two bays in three are filled.
            foreach (var x in Structures.Bays(length, 5).Where(_ => prop.Random.Next(3) > 0))
                prop.Use(Finish.Paint, boxes[prop.Random.Next(boxes.Length)])
                    .Block(new(x, y + 0.1f, 0), new(0.8f, 0.4f + 0.4f * prop.Random.NextSingle(), 0.7f));
        }
    }

    public static Prop Barrels(Color color) =>
        prop =>
        {
            using var detail = prop.Detail();
            foreach (var (index, foot) in Structures.Around(0.72f, 5).Index())
            {
                // Neighbours stand 2 × 0.72 × sin 36° = 0.85 apart, which leaves a gap between
                // barrels 0.58 wide.
                prop.Use(Finish.Paint, index == 2 ? Palette.Grey : color).Post(foot, 0.9f, 0.29f, sides: 10);
                prop.Use(Finish.Paint, Palette.White)
                    .Trim.Cylinder(foot with { Y = 0.36f }, foot with { Y = 0.54f }, 0.3f, sides: 10, capped: false);
            }
        };

    /// <summary>Lengths of a main along z, stacked, and wide enough to fly down.</summary>
    public static void Culverts(PropBuilder prop)
    {
        const float radius = 1.1f;
        const float bore = 0.95f;
        // The lower two pipes touch at x 0. The factor 2.73 is about 1 + √3, which puts the third
        // axis one diameter from both, so it rests in the groove.
        Vector2[] axes = [new(-radius, radius), new(radius, radius), new(0, radius * 2.73f)];
        foreach (var (index, axis) in axes.Index())
        {
            // The lathe turns about y, and the 90° tip lays that axis along z. The profile returns
            // to its first point to close the inner wall of the bore. Each pipe is shifted 0.4
            // further along z, so the ends are staggered.
            using (prop.At(new(axis, index * 0.4f), Rotations.Euler(90, 0, 0)))
                prop.Use(Finish.Concrete, Palette.Concrete)
                    .Shell(mesh =>
                        mesh.Lathe(
                            [new(bore, -4), new(radius, -4), new(radius, 4), new(bore, 4), new(bore, -4)],
                            sides: 12
                        )
                    );
        }
    }

    /// <summary>
    /// The axis is lower than the radius, 0.72 against 0.78, so the bale sinks a little into the
    /// ground.
    /// </summary>
    public static void HayBale(PropBuilder prop) =>
        prop.Use(Finish.Wood, Color.Hex(0xE6CB78))
            .Cylinder(new(-0.65f, 0.72f, 0), new(0.65f, 0.72f, 0), 0.78f, sides: 12);
}

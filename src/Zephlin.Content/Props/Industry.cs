/*
 * Draws the big structures of a works, mostly out of struts, lathed shells and lattices. PipeRack,
 * Gallery and PowerLine run from z = 0 along a given length, while the others stand round the
 * origin. Chimney, ProcessFrame and FlareStack borrow platforms or drums from Vessels.
 * CoolingTower takes its profile from CoolingTowerRadius, so a change to that curve moves shell,
 * legs and feet together. Scopes opened with prop.At or prop.Detail hold until they are disposed,
 * so shapes must be drawn inside the right one.
 */
namespace Zephlin.Content.Props;

/// <summary>The large steel and concrete of a works.</summary>
internal static class Industry
{
    public const float CoolingTowerHeight = 62;

    /// <summary>
    /// The shell starts at this height, and the raking legs fill the space below it.
    /// </summary>
    private const float CoolingTowerLip = 8;

    /// <summary>
    /// PipeRack picks from these with equal chance, so silver, listed twice, comes up for a third
    /// of the pipes on average.
    /// </summary>
    private static readonly Color[] PipeColors =
    [
        Palette.Silver,
        Palette.Yellow,
        Palette.Teal,
        Palette.Silver,
        Palette.Rust,
        Palette.White,
    ];

    /// <summary>Pipes on portals 10 m apart, which can be flown under, along and across.</summary>
    public static LinearProp PipeRack(float height, int tiers = 1) =>
        (prop, length) =>
        {
            const float half = 2.2f;
            const float tierMetres = 1.8f;
            foreach (var z in Structures.Steps(length, 10))
            {
                using var portal = prop.At(0, 0, z);
                foreach (var side in Structures.BothSides)
                {
                    prop.Use(Finish.Steel, Palette.Grey)
                        .Strut(new(side * half, 0, 0), new(side * half, height + (tiers - 1) * tierMetres, 0), 0.32f);
                    // The scope opens after the column is drawn, so only the footing and the brace
                    // count as detail.
                    using var detail = prop.Detail();
                    prop.Use(Finish.Paint, Palette.Concrete).Post(new(side * half, 0, 0), 0.6f, 0.55f, sides: 4);
                    prop.Use(Finish.Paint, Palette.Grey)
                        .Strut(new(side * half, height - 1.3f, 0), new(side * (half - 1), height - 0.2f, 0), 0.14f);
                }

                for (var tier = 0; tier < tiers; tier++)
                    prop.Use(Finish.Steel, Palette.Grey)
                        .Box(new(0, height + tier * tierMetres - 0.15f, 0), new(2 * half + 0.9f, 0.36f, 0.4f));
            }

            for (var tier = 0; tier < tiers; tier++)
            {
                // Each tier carries one pipe fewer than the one below: four at x = -1.5, -0.5, 0.5
                // and 1.5, then three 1.33 m apart. A fifth tier would have none.
                foreach (var x in Structures.Bays(2 * half - 0.4f, 4 - tier))
                {
                    // On the lowest tier the radius lies between 0.18 and 0.38, so pipes 1 m apart
                    // cannot touch. Each pipe draws its radius first and its colour second;
                    // changing that order changes the racks that a given random sequence yields.
                    var radius = 0.18f + 0.12f * tier + 0.2f * prop.Random.NextSingle();
                    // Adding the radius rests the underside of thick and thin pipes alike at the
                    // tier's height, 3 cm into the crossbeam.
                    var y = height + tier * tierMetres + radius;
                    // Higher tiers run further past the ends, 1.5 m and then 2.9 m, so that their
                    // pipes come down to the ground clear of those below.
                    var overrun = 1.5f + 1.4f * tier;
                    prop.Use(Finish.Steel, PipeColors[prop.Random.Next(PipeColors.Length)])
                        .Pipe(
                            [
                                new(x, 0, -overrun),
                                new(x, y, -overrun),
                                new(x, y, length + overrun),
                                new(x, 0, length + overrun),
                            ],
                            radius
                        );
                }
            }
        };

    /// <summary>One large pipe through points, over the ground at the origin.</summary>
    public static Prop Duct(float radius, Color color, params Vector3[] points) =>
        prop => prop.Use(Finish.Steel, color).Pipe(points, radius, sides: 10);

    /// <summary>A banded stack with two galleries and a sooty mouth.</summary>
    public static Prop Chimney(float height, float radius) =>
        prop =>
        {
            const int sides = 16;
            // The lower 60 per cent is plain. The rest is cut into five equal bands that start and
            // end with red.
            var banded = height * 0.6f;
            prop.Use(Finish.Concrete, Palette.Concrete).Shell(mesh => mesh.Lathe([At(0), At(banded)], sides));
            foreach (
                var (index, (from, to)) in Structures.Steps(height - banded, (height - banded) / 5).Spans().Index()
            )
                prop.Use(Finish.Concrete, index % 2 == 0 ? Palette.Red : Palette.White)
                    .Shell(mesh => mesh.Lathe([At(banded + from), At(banded + to)], sides));
            // The black profile goes in over the rim, 8 m down and across to the axis, so the
            // mouth has a floor and the stack needs no full flue. The radius at the top must be
            // more than 0.4 m for the bore to stay open.
            var bore = At(height).X - 0.4f;
            prop.Use(Finish.Concrete, Palette.Black)
                .Shell(mesh =>
                    mesh.Lathe([At(height), new(bore, height), new(bore, height - 8), new(0, height - 8)], sides)
                );
            // Both galleries reach 1.3 m beyond the shell. Their radius is taken from the taper at
            // their own height, so they keep that width if the stack's proportions change.
            Vessels.Platform(prop, banded, At(banded).X + 1.3f);
            Vessels.Platform(prop, height - 9, At(height - 9).X + 1.3f);

            // Gives a lathe point, radius first and height second. The radius shrinks evenly to 55
            // per cent at the top: a base of 5 m on a 100 m stack is 3.65 m at 60 m.
            Vector2 At(float y) => new(radius * (1 - 0.45f * y / height), y);
        };

    /// <summary>The radius of a cooling tower's shell at a height.</summary>
    public static float CoolingTowerRadius(float height) => 15 * float.Hypot(1, (height - 48) / 31);

    /// <summary>An open shell on raking legs: in at the top, out between the legs along either axis.</summary>
    public static void CoolingTower(PropBuilder prop)
    {
        const int sides = 32;
        const float wall = 0.6f;
        // Samples the curve each 6 m from 8 to 62 m, ten points in all. The radius is about 24.5 m
        // at the lower edge, narrows to its least, 15 m, at a height of 48, and widens to about
        // 16.5 m at the top.
        Vector2[] outer =
        [
            .. Structures
                .Steps(CoolingTowerHeight - CoolingTowerLip, 6)
                .Select(step => new Vector2(CoolingTowerRadius(step + CoolingTowerLip), step + CoolingTowerLip)),
        ];
        Vector2[] inner = [.. outer.Reverse().Select(point => point with { X = point.X - wall })];
        // The outer face stops at 50 m to leave room for the two bands. The second lathe goes over
        // the rim, down the inside and back out to the first point, which closes the wall at top
        // and bottom.
        prop.Use(Finish.Concrete, Color.Hex(0xD8D2C4))
            .Shell(mesh => mesh.Lathe(outer.AsSpan(..^2), sides).Lathe([outer[^1], .. inner, outer[0]], sides));
        // White covers 50 to 56 m and red, below, 56 to 62 m. The ranges share their end points,
        // so the bands join without a gap.
        prop.Use(Finish.Concrete, Palette.White).Shell(mesh => mesh.Lathe(outer.AsSpan(^3..^1), sides));
        prop.Use(Finish.Concrete, Palette.Red).Shell(mesh => mesh.Lathe(outer.AsSpan(^2..), sides));

        // The heads lie in the middle of the wall and 0.2 m above its lower edge, so the ends of
        // the legs are buried in the shell.
        var heads = Structures.Around(outer[0].X - wall / 2, 24, CoolingTowerLip + 0.2f);
        var feet = Structures.Around(CoolingTowerRadius(0), 24, -0.2f);
        prop.Use(Finish.Concrete, Palette.Concrete);
        // Only odd places get a foot, and each sends one leg to the head before it and one to the
        // head after, in a V. The remainder wraps the last foot, 23, round to head 0. Places 0, 6,
        // 12 and 18, a quarter turn apart, stay free of feet and leave the ways out.
        for (var i = 1; i < feet.Length; i += 2)
        {
            prop.Strut(feet[i], heads[i - 1], 0.6f).Strut(feet[i], heads[(i + 1) % heads.Length], 0.6f);
            prop.Post(feet[i], 0.9f, 1.1f, sides: 6);
        }
    }

    /// <summary>An open steel frame of 8 m bays, with decks and drums at every storey.</summary>
    public static Prop ProcessFrame(int baysAcross, int baysDeep, int storeys) =>
        prop =>
        {
            const float bay = 8;
            const float storey = 6;
            var (width, depth) = (baysAcross * bay, baysDeep * bay);
            // Steps include both ends, so three bays need four rows of columns. They stop 5 cm
            // below the top deck, so their ends do not show through it.
            foreach (var x in Structures.Steps(width, bay))
            foreach (var z in Structures.Steps(depth, bay))
                prop.Use(Finish.Steel, Palette.Blue)
                    .Block(new(x - width / 2, 0, z - depth / 2), new(0.45f, storeys * storey - 0.05f, 0.45f));

            for (var level = 1; level <= storeys; level++)
            {
                using var deck = prop.At(0, level * storey, 0);
                // These beams sit 3 cm higher than the ones that cross them, which keeps their
                // faces out of one plane.
                foreach (var x in Structures.Steps(width, bay))
                    prop.Use(Finish.Steel, Palette.Blue).Box(new(x - width / 2, -0.42f, 0), new(0.3f, 0.5f, depth));
                foreach (var z in Structures.Steps(depth, bay))
                    prop.Box(new(0, -0.45f, z - depth / 2), new(width, 0.5f, 0.3f));
                foreach (var side in Structures.BothSides)
                {
                    // The brace changes ends from storey to storey. With a width of 24 it runs
                    // from x = 4 to 12 below level 1 and from -12 to -4 below level 2.
                    var start = level % 2 == 0 ? -width / 2 : width / 2 - bay;
                    prop.Strut(new(start, -storey, side * depth / 2), new(start + bay, -0.4f, side * depth / 2), 0.22f);
                }

                prop.Use(Finish.Paint, Palette.Yellow)
                    .Railing(Structures.Corners(width, depth, y: -0.2f), closed: true);
                foreach (var (column, x) in Structures.Bays(width, baysAcross).Index())
                foreach (var (row, z) in Structures.Bays(depth, baysDeep).Index())
                {
                    // Every third bay is a well, and they step sideways, so that there is a slanting line down.
                    var use = (column + 2 * row + level) % 3;
                    // A remainder of 0 leaves the bay open, 1 gives a deck with a drum and 2 a
                    // bare deck. In row 0 the well is at column 2 on level 1, column 1 on level 2
                    // and column 0 on level 3.
                    if (use > 0)
                        prop.Use(Finish.Steel, Palette.Grey).Box(new(x, -0.09f, z), new(bay, 0.18f, bay));
                    if (use == 1)
                        prop.Put(
                            Vessels.Drum(1.2f, 6, level % 2 == 0 ? Palette.Cream : Palette.Silver),
                            x,
                            0,
                            z,
                            yaw: 90 * level
                        );
                }
            }
        };

    public static Prop FlareStack(float height) =>
        prop =>
        {
            // The lattice ends 5 m below the top, where the platform sits, so the height must be
            // more than 5. The stack goes on alone to the black tip, which ends 0.2 m above it.
            prop.Use(Finish.Paint, Palette.Red).Lattice(9, 2.4f, height - 5, storeys: 7, bar: 0.35f);
            prop.Use(Finish.Steel, Palette.Silver).Post(Vector3.Zero, height, 0.55f);
            prop.Use(Finish.Steel, Palette.Black).Post(new(0, height - 2, 0), 2.2f, 0.8f);
            Vessels.Platform(prop, height - 5, 2.6f);
        };

    /// <summary>A portal crane that spans along z.</summary>
    public static Prop GantryCrane(float span, float height) =>
        prop =>
        {
            // The side serves twice: as x it places one of the two girders, which run the whole
            // span and 4 m beyond, and as z it places the legs at one end.
            foreach (var side in Structures.BothSides)
            {
                var z = side * span / 2;
                prop.Use(Finish.Steel, Palette.Yellow)
                    .Truss(
                        new(side * 1.6f, height, -span / 2 - 4),
                        new(side * 1.6f, height, span / 2 + 4),
                        depth: 2.6f,
                        bar: 0.42f
                    );
                prop.Beam(new(-5, 0.8f, z), new(-1.6f, height, z), 0.7f)
                    .Beam(new(5, 0.8f, z), new(1.6f, height, z), 0.7f);
                prop.Box(new(0, height, z), new(4.4f, 0.8f, 0.9f)).Box(new(0, height + 2.6f, z), new(3.2f, 0.3f, 0.3f));
                prop.Use(Finish.Steel, Palette.Slate).Block(new(0, 0, z), new(12, 1, 1), bevel: 0.1f);
                prop.Use(Finish.Paint, Palette.Black)
                    .Strut(new(0, height, 8 + side * 0.3f), new(0, height - 5, 8 + side * 0.3f), 0.07f);
            }

            // The trolley and hook hang at z = 8 whatever the span, and the ropes drawn in the
            // loop use the same 8, so they must move together. The span must be more than 16 for
            // them to hang between the legs.
            prop.Use(Finish.Steel, Palette.Red)
                .Box(new(0, height + 0.3f, 8), new(3.9f, 1.2f, 3))
                .Box(new(0, height - 5.3f, 8), new(0.5f, 0.9f, 1), bevel: 0.15f);
            prop.Use(Finish.Steel, Palette.White).Block(new(0, height - 2.7f, 3 - span / 2), new(3.4f, 2.6f, 2.6f));
            // The cab's face towards the middle of the span is at 4.3 - span / 2. The half turn
            // makes the window look that way, along the load's path.
            using (prop.At(0, height - 1.2f, 4.3f - span / 2, yaw: 180))
                prop.Window(Vector3.Zero, new(2.8f, 1.3f));
        };

    /// <summary>A covered conveyor that climbs on trestles. Both ends are open: a tunnel to fly.</summary>
    public static LinearProp Gallery(float startHeight, float endHeight) =>
        (prop, length) =>
        {
            const float half = 2;
            var start = new Vector3(0, startHeight, 0);
            var end = new Vector3(0, endHeight, length);
            var run = Vector3.Distance(start, end);
            // Inside this scope z follows the slope from its midpoint, so the parts are measured
            // by run and not by length. A climb of 12 m over a length of 35 gives a run of 37.
            using (prop.At((start + end) / 2, Rotations.Looking(end - start)))
            {
                prop.Use(Finish.Concrete, Palette.Grey).Box(Vector3.Zero, new(2 * half + 0.4f, 0.3f, run));
                prop.Use(Finish.Cladding, Palette.Rust).Box(new(0, 3.6f, 0), new(2 * half + 0.8f, 0.16f, run + 0.4f));
                Rect[] windows =
                [
                    .. Structures.Bays(run, (int)(run / 5)).Select(x => new Rect(x - 1.3f, 1.5f, 2.6f, 1.2f)),
                ];
                foreach (var side in Structures.BothSides)
                {
                    using (prop.At(side * half, 0, 0, yaw: 90))
                        prop.Use(Finish.Cladding, Palette.Cream).Wall(run - 0.2f, 3.6f, 0.12f, windows);
                    prop.Use(Finish.Steel, Palette.Slate).Box(new(side * 1.6f, -0.7f, 0), new(0.5f, 1.1f, run - 0.2f));
                }
            }

            // The trestles stand upright outside the tilted scope, so they use the level length.
            // With a length of 56 the first is at z = 7, an eighth of the way; for heights of 10
            // and 22 the floor there is at 11.5. Taking off 0.7 ends the trestle at 10.8, inside
            // the girders under the floor.
            foreach (var z in Structures.Bays(length, (int)(length / 14)))
            {
                using (prop.At(0, 0, z + length / 2))
                    prop.Use(Finish.Steel, Palette.Slate)
                        .Lattice(
                            4,
                            3.2f,
                            float.Lerp(startHeight, endHeight, z / length + 0.5f) - 0.7f,
                            storeys: 2,
                            bar: 0.28f
                        );
            }
        };

    /// <summary>Pylons about 100 m apart, following the ground, with sagging wires that are solid.</summary>
    public static void PowerLine(PropBuilder prop, float length)
    {
        const float height = 27;
        // These are the points where wires hang, measured from a pylon's foot. The crossarms are
        // derived from them, 1 m higher, and a short strut joins each arm's tip to its wire.
        Vector3[] wires = [new(-5, 19.5f, 0), new(5, 19.5f, 0), new(-3.5f, 23.5f, 0), new(3.5f, 23.5f, 0)];
        Vector3[] feet = [.. Structures.Steps(length, 100).Select(z => prop.Ground(0, z))];
        foreach (var foot in feet)
        {
            // The pylon takes its height from the ground but no tilt, so it stands upright on a
            // slope.
            using var pylon = prop.At(foot, Quaternion.Identity);
            prop.Use(Finish.Paint, Palette.Grey).Lattice(5.5f, 0.7f, height, storeys: 4, bar: 0.26f);
            foreach (var tip in wires.Select(wire => wire + Vector3.UnitY))
                prop.Strut(tip, tip with { X = 0 }, 0.2f)
                    .Strut(tip, new(0, tip.Y + 1.6f, 0), 0.14f)
                    .Strut(tip, tip - Vector3.UnitY, 0.16f);
        }

        prop.Use(Finish.Paint, Palette.Black);
        // Each wire is five straight struts between neighbouring pylons. Neighbouring struts share
        // a point on the curve, so the wire has no gaps.
        foreach (var (from, to) in feet.Spans())
        foreach (var wire in wires)
        foreach (var (start, end) in Structures.Steps(1, 0.2f).Spans())
            prop.Strut(Sagging(from, to, start) + wire, Sagging(from, to, end) + wire, 0.08f);

        // The drop is 0 at both pylons, so the wire meets its hangers, and would be 3.5 m at the
        // middle. The struts join at shares of 0.4 and 0.6, where it is 3.36 m, so over level
        // ground the lower wires come down to about 16.1 m. The sag does not depend on the
        // distance between pylons.
        static Vector3 Sagging(Vector3 from, Vector3 to, float share) =>
            Vector3.Lerp(from, to, share) - Vector3.UnitY * 14 * share * (1 - share);
    }
}

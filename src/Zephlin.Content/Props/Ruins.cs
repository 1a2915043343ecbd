/*
 * Builds a hall 60 metres long, 24 wide and 18 high on a grid of 6 metre bays. Hall places four
 * facades, each drawn in its own axes, then fills in the floors, the columns with their roof
 * trusses, and the rubble. Windows, piers, slabs and columns all derive their places from Bay, so
 * they line up, but the extra openings are plain metres and must be checked by hand when Bay
 * changes.
 */
namespace Zephlin.Content.Props;

/// <summary>A gutted brick hall along x: no glass, a great door in each end and holes in every floor.</summary>
internal static class Ruins
{
    public const float HallHeight = Storeys * Bay;

    private const float Bay = 6;
    private const int Storeys = 3;
    private const float Length = 10 * Bay;
    private const float Width = 4 * Bay;
    private const float WallMetres = 0.5f;
    private const int RubblePieces = 26;

    // What is left of the two floors and the roof, bay by bay, north at the top.
    private static readonly string[][] Slabs =
    [
        ["####.#####", "..##..#...", ".###..##..", "#######.##"],
        ["##..####.#", "###...#.##", "##....#.##", "#####.####"],
        ["###....###", "##......##", "#.......##", "##...#.###"],
    ];

    public static void Hall(PropBuilder prop)
    {
        foreach (var side in Structures.BothSides)
        {
            // The yaw is 0 on one side and 180 on the other, so both fronts face outwards. The two
            // extra openings reach above the wall's top at 17.7 and so break its edge.
            using (prop.At(0, 0, side * Width / 2, yaw: 90 + 90 * side))
                Facade(prop, Length, [.. Windows(Length), new(-12, 16.6f, 18, 2), new(-6, 12.4f, 6, 6)]);
            using (prop.At(side * Length / 2, 0, 0, yaw: -90 * side))
                Facade(
                    prop,
                    Width,
                    [
                        .. Windows(Width).Where(hole => hole.Y > 2 * Bay || MathF.Abs(hole.Center.X) > Bay),
                        new(-4.5f, 0, 9, 10),
                    ]
                );
        }

        Floors(prop);
        Frame(prop);
        for (var i = 0; i < RubblePieces; i++)
        {
            // Pieces alternate between the sides and their centres stay 4.5 metres or more from
            // the middle line, which leaves the way between the two doors open. As z reaches 15.5
            // and the walls stand at 12, some land outside.
            var side = i % 2 == 0 ? -1 : 1;
            var x = (prop.Random.NextSingle() - 0.5f) * (Length - 4);
            var z = side * (4.5f + 11 * prop.Random.NextSingle());
            Rubble(prop, new(x, 0.1f, z));
        }
    }

    private static IEnumerable<Rect> Windows(float length) =>
        Structures
            .Bays(length, (int)(length / Bay))
            .SelectMany(x =>
                Enumerable.Range(0, Storeys).Select(storey => new Rect(x - 1.9f, storey * Bay + 1.4f, 3.8f, 3.4f))
            );

    private static void Facade(PropBuilder prop, float length, Rect[] openings)
    {
        prop.Use(Finish.Brick, Palette.Brick).Wall(length, HallHeight - 0.3f, WallMetres, openings);
        prop.Use(Finish.Concrete, Palette.Concrete);
        foreach (var x in Structures.Steps(length, Bay).Select(step => step - length / 2))
        {
            // A pier stops at a door; each facade has the corner pier at its start.
            if (x < length / 2 && !openings.Any(hole => hole.Y == 0 && hole.X < x && hole.Right > x))
                prop.Block(new(x, 0, 0), new(0.9f, HallHeight + 0.3f, 0.9f));
        }

        // Spans y from 11.5 to 12.1, between the window tops at 10.8 and the lowest opening above,
        // at 12.4.
        prop.Box(new(0, 2 * Bay - 0.2f, 0), new(length, 0.6f, 0.75f));
    }

    private static void Floors(PropBuilder prop)
    {
        prop.Use(Finish.Concrete, Palette.Concrete.Shaded(0.92f));
        foreach (var (storey, plan) in Slabs.Index())
        foreach (var (row, z) in plan.Zip(Structures.Bays(Width, plan.Length)))
        foreach (var (bay, x) in row.Zip(Structures.Bays(Length, row.Length)))
        {
            // A slab's top is level with the storey line, so the first floor lies at 6 and the
            // roof at 18. The minus reverses the rows, so that the plan reads as drawn.
            if (bay == '#')
                prop.Box(new(x, (storey + 1) * Bay - 0.15f, -z), new(Bay, 0.3f, Bay));
        }
    }

    private static void Frame(PropBuilder prop)
    {
        // The first and last steps fall in the end walls, which have piers of their own.
        foreach (var x in Structures.Steps(Length, Bay)[1..^1].Select(step => step - Length / 2))
        {
            foreach (var side in Structures.BothSides)
                prop.Use(Finish.Concrete, Palette.Concrete)
                    .Block(new(x, 0, side * Bay), new(0.6f, HallHeight - 1.6f, 0.6f));
            // The 1.6 metres left above the columns hold the truss of 1.2 and the roof slab of
            // 0.3.
            prop.Use(Finish.Steel, Palette.Rust)
                .Truss(
                    new(x, HallHeight - 1.6f, -Width / 2),
                    new(x, HallHeight - 1.6f, Width / 2),
                    depth: 1.2f,
                    bar: 0.2f
                );
        }
    }

    private static void Rubble(PropBuilder prop, Vector3 at)
    {
        var random = prop.Random;
        // Limits only the drawing distance: Box still adds a collider, so the rubble is solid even
        // where it is not drawn.
        using var detail = prop.Detail();
        using var pose = prop.At(at, Rotations.Euler(random.Next(-18, 18), random.Next(180), random.Next(-12, 12)));
        prop.Use(Finish.Concrete, random.Next(3) == 0 ? Palette.Brick : Palette.Concrete)
            .Box(Vector3.Zero, new(0.8f + 2 * random.NextSingle(), 0.45f, 0.7f + random.NextSingle()));
    }
}

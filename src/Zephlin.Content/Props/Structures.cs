using Zephlin.Content.Modelling;

namespace Zephlin.Content.Props;

/// <summary>The pieces that buildings and plant are made of. Each takes the finish and colour in use.</summary>
public static class Structures
{
    public static readonly IReadOnlyList<int> BothSides = [-1, 1];

    private const float RailMetres = 1.1f;

    /// <summary>The corners of a level rectangle about the y axis, in turn.</summary>
    public static Vector3[] Corners(float width, float depth, float y = 0) =>
        [
            new(-width / 2, y, -depth / 2),
            new(-width / 2, y, depth / 2),
            new(width / 2, y, depth / 2),
            new(width / 2, y, -depth / 2),
        ];

    /// <summary>Points evenly round a level circle about the y axis.</summary>
    public static Vector3[] Around(float radius, int count, float y = 0) =>
        [.. Polygons.Arc(Vector2.Zero, radius, 0, 360, count)[..^1].Select(point => new Vector3(point.X, y, point.Y))];

    /// <summary>The middles of equal bays along a length that is centred on 0.</summary>
    public static IEnumerable<float> Bays(float length, int count) =>
        Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * length);

    /// <summary>From 0 to a length, both included, in equal steps of about the given size.</summary>
    public static float[] Steps(float length, float step)
    {
        var count = Math.Max(1, (int)MathF.Round(length / step));
        return [.. Enumerable.Range(0, count + 1).Select(i => length * i / count)];
    }

    /// <summary>Each item with the one after it.</summary>
    public static IEnumerable<(T From, T To)> Spans<T>(this T[] items, bool closed = false) =>
        items.Zip(closed ? [.. items[1..], items[0]] : items[1..]);

    /// <summary>A wall along x, centred on the origin. An opening's corner is its lower left.</summary>
    public static PropBuilder Wall(
        this PropBuilder prop,
        float length,
        float height,
        float thickness,
        params Rect[] openings
    )
    {
        float[] levels =
        [
            .. openings.SelectMany(hole => new[] { hole.Y, MathF.Min(hole.Bottom, height) }).Union([0, height]).Order(),
        ];
        foreach (var (bottom, top) in levels.Spans())
        {
            var x = -length / 2;
            var holes = openings.Where(hole => hole.Y < top && hole.Bottom > bottom).OrderBy(hole => hole.X);
            foreach (var hole in holes.Append(new Rect(length / 2, 0, 0, 0)))
            {
                if (hole.X > x)
                    prop.Block(new((x + hole.X) / 2, bottom, 0), new(hole.X - x, top - bottom, thickness));
                x = MathF.Max(x, hole.Right);
            }
        }

        return prop;
    }

    /// <summary>A framed window on a wall that faces −z.</summary>
    public static void Window(this PropBuilder prop, Vector3 center, Vector2 size, int panes = 2)
    {
        const float frame = 0.09f;
        using var scope = prop.At(center, Quaternion.Identity);
        prop.Use(Finish.Marking, Palette.White).Panel(Vector3.Zero, size + new Vector2(frame));
        foreach (var x in Bays(size.X, panes))
            prop.Use(Finish.Glass, Palette.Window).Panel(new(x, 0, 0), new(size.X / panes - frame, size.Y - frame));
    }

    /// <summary>A rectangle that faces −z and is not solid: paint or glass on a wall.</summary>
    public static void Panel(this PropBuilder prop, Vector3 center, Vector2 size)
    {
        var (x, y) = (Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2);
        prop.Trim.Face(center - x - y, center - x + y, center + x + y, center + x - y);
    }

    /// <summary>Two slopes over walls of the given plan, with the ridge along z.</summary>
    public static PropBuilder GableRoof(this PropBuilder prop, float width, float length, float eaves, float rise)
    {
        const float overhang = 0.5f;
        foreach (var side in BothSides)
        {
            var edge = new Vector3(side * (width / 2 + overhang), eaves - rise * overhang / (width / 2), 0);
            prop.Beam(new(0, eaves + rise, 0), edge, length + 2 * overhang, 0.18f);
        }

        return prop.Box(new(0, eaves + rise + 0.03f, 0), new(0.5f, 0.2f, length + 2 * overhang + 0.1f));
    }

    /// <summary>A handrail through points on a floor.</summary>
    public static void Railing(this PropBuilder prop, Vector3[] points, bool closed = false)
    {
        using var detail = prop.Detail();
        var up = Vector3.UnitY * RailMetres;
        foreach (var (from, to) in points.Spans(closed))
        {
            prop.Strut(from + up, to + up, 0.07f).Strut(from + up / 2, to + up / 2, 0.045f);
            foreach (var share in Steps(1, 3.2f / Vector3.Distance(from, to))[..^1])
                prop.Trim.Beam(
                    Vector3.Lerp(from, to, share),
                    Vector3.Lerp(from, to, share) + up,
                    0.055f,
                    capped: false
                );
        }

        if (!closed)
            prop.Trim.Beam(points[^1], points[^1] + up, 0.055f, capped: false);
    }

    /// <summary>A ladder against a wall that faces −z.</summary>
    public static void Ladder(this PropBuilder prop, Vector3 foot, float height)
    {
        using var scope = prop.At(foot, Quaternion.Identity);
        using var detail = prop.Detail();
        prop.SolidBox(new(0, height / 2, 0), new(0.66f, height, 0.06f));
        foreach (var side in BothSides)
            prop.Trim.Beam(new(side * 0.3f, 0, 0), new(side * 0.3f, height, 0), 0.06f, capped: false);
        for (var y = 0.4f; y < height; y += 0.45f)
            prop.Panel(new(0, y, 0), new(0.6f, 0.05f));
    }

    /// <summary>A flat girder: a chord between two points, another above it and a zigzag between them.</summary>
    public static PropBuilder Truss(this PropBuilder prop, Vector3 from, Vector3 to, float depth, float bar = 0.16f)
    {
        var up = Vector3.UnitY * depth;
        prop.Beam(from, to, bar).Beam(from + up, to + up, bar);
        foreach (var (index, (start, end)) in Steps(1, 1.2f * depth / Vector3.Distance(from, to)).Spans().Index())
            prop.Strut(
                Vector3.Lerp(from, to, start) + up * (index % 2),
                Vector3.Lerp(from, to, end) + up * (1 - index % 2),
                bar * 0.6f
            );
        return prop;
    }

    /// <summary>A square tower of four legs, braced in storeys, that narrows to its top.</summary>
    public static PropBuilder Lattice(
        this PropBuilder prop,
        float footWidth,
        float topWidth,
        float height,
        int storeys,
        float bar = 0.2f
    )
    {
        // The legs go on into the ground, for a tower on a slope.
        foreach (var (foot, top) in Level(-1.5f).Zip(Level(height)))
            prop.Beam(foot, top, bar);
        foreach (var (storey, (bottom, top)) in Steps(height, height / storeys).Spans().Index())
        {
            var (lower, upper) = (Level(bottom), Level(top));
            for (var i = 0; i < 4; i++)
            {
                var (a, b) = storey % 2 == 0 ? (i, (i + 1) % 4) : ((i + 1) % 4, i);
                prop.Strut(upper[a], upper[b], bar * 0.6f).Strut(lower[a], upper[b], bar * 0.5f);
            }
        }

        return prop;

        Vector3[] Level(float y)
        {
            var width = float.Lerp(footWidth, topWidth, y / height);
            return Corners(width, width, y);
        }
    }
}

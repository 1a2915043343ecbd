namespace Zephlin.Content.Modelling;

// Shapes with smooth faces.
public sealed partial class MeshBuilder
{
    // A profile that turns by more than about 40 degrees has an edge there.
    private const float SmoothCosine = 0.76f;

    /// <summary>
    /// Turns a profile of (radius, y) points about the y axis. Going up it faces out, going inwards it faces up;
    /// start and end at radius 0 for a closed solid.
    /// </summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 16)
    {
        var girth = 0f;
        foreach (var point in profile)
            girth = MathF.Max(girth, point.X * MathF.Tau);

        var length = 0f;
        for (var i = 0; i < profile.Length - 1; i++)
        {
            var from = profile[i];
            var to = profile[i + 1];
            var normal = ProfileNormal(profile, i);
            var lower = AddRing(from, Smoothed(normal, ProfileNormal(profile, i - 1)), sides, new(girth, length));
            length += Vector2.Distance(from, to);
            var upper = AddRing(to, Smoothed(normal, ProfileNormal(profile, i + 1)), sides, new(girth, length));
            for (var side = 0; side < sides; side++)
            {
                if (to.X > 0)
                    AddTriangle(lower + side, upper + side, upper + side + 1);
                if (from.X > 0)
                    AddTriangle(lower + side, upper + side + 1, lower + side + 1);
            }
        }

        return this;

        static Vector2 Smoothed(Vector2 own, Vector2 other) =>
            Vector2.Dot(own, other) > SmoothCosine ? own + other : own;
    }

    /// <summary>A cylinder between two points; a cone when the radius at its end differs.</summary>
    public MeshBuilder Cylinder(
        Vector3 from,
        Vector3 to,
        float radius,
        float? endRadius = null,
        int sides = 12,
        bool capped = true
    )
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        ReadOnlySpan<Vector2> profile = [new(0, 0), new(radius, 0), new(end, length), new(0, length)];
        using (At(from, Rotations.Looking(Unit(to - from)) * Rotations.Euler(90, 0, 0)))
            return Lathe(capped ? profile[..(end > 0 ? 4 : 3)] : profile[1..3], sides);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 12)
    {
        var profile = Polygons.Arc(Vector2.Zero, radius, -90, 90, Math.Max(2, sides / 2));
        profile[0].X = profile[^1].X = 0;
        using (At(center))
            return Lathe(profile, sides);
    }

    /// <summary>A ring that lies flat about the y axis.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float tubeRadius, int sides = 24, int tubeSides = 10)
    {
        using (At(center))
            return Lathe(Polygons.Arc(new Vector2(radius, 0), tubeRadius, -180, 180, tubeSides), sides);
    }

    /// <summary>An open-ended pipe or wire through points.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> points, float radius, int sides = 8)
    {
        var across = Rotations.Looking(Unit(points[1] - points[0])).Rotate(Vector3.UnitX);
        var (first, length) = (_vertices.Count, 0f);
        for (var i = 0; i < points.Length; i++)
        {
            var before = points[Math.Max(i - 1, 0)];
            var after = points[Math.Min(i + 1, points.Length - 1)];
            var along = Unit((points[i] - before).NormalizedOrZero() + (after - points[i]).NormalizedOrZero());

            // Carrying the last ring's axis along keeps the tube from twisting.
            across = Unit(across - along * Vector3.Dot(across, along));
            length += Vector3.Distance(before, points[i]);
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = across * cos + Vector3.Cross(across, along) * sin;
                AddVertex(points[i] + normal * radius, normal, new Vector2(MathF.Tau * radius * side / sides, length));
            }
        }

        return JoinGrid(first, sides, points.Length - 1);
    }

    /// <summary>A smooth sheet through the points at (u, v), each from 0 to 1. From its front, u runs right and v up.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        const float nudge = 0.01f;
        var first = _vertices.Count;
        var metres = new Vector2(
            Vector3.Distance(pointAt(0, 0.5f), pointAt(1f / columns, 0.5f)) * columns,
            Vector3.Distance(pointAt(0.5f, 0), pointAt(0.5f, 1f / rows)) * rows
        );
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var at = new Vector2((float)column / columns, (float)row / rows);
            var u = Math.Clamp(at.X, nudge, 1 - nudge);
            var v = Math.Clamp(at.Y, nudge, 1 - nudge);
            var right = pointAt(u + nudge / 2, v) - pointAt(u - nudge / 2, v);
            var up = pointAt(u, v + nudge / 2) - pointAt(u, v - nudge / 2);
            AddVertex(pointAt(at.X, at.Y), Vector3.Cross(up, right), at * metres);
        }

        return JoinGrid(first, columns, rows);
    }

    private static Vector2 ProfileNormal(ReadOnlySpan<Vector2> profile, int segment)
    {
        if (segment < 0 || segment >= profile.Length - 1 || profile[segment] == profile[segment + 1])
            return Vector2.Zero;

        var step = Vector2.Normalize(profile[segment + 1] - profile[segment]);
        return new Vector2(step.Y, -step.X);
    }

    private int AddRing(Vector2 point, Vector2 normal, int sides, Vector2 lastUv)
    {
        var isLevel = MathF.Abs(normal.Y) > 2 * MathF.Abs(normal.X);
        for (var side = 0; side <= sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var position = new Vector3(cos * point.X, point.Y, sin * point.X);

            // A texture wrapped round a lid would pinch at its centre.
            var uv = isLevel ? new Vector2(position.X, position.Z) : lastUv with { X = lastUv.X * side / sides };
            AddVertex(position, new Vector3(cos * normal.X, normal.Y, sin * normal.X), uv);
        }

        return _vertices.Count - sides - 1;
    }

    private MeshBuilder JoinGrid(int first, int columns, int rows)
    {
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var lower = first + row * (columns + 1) + column;
            var upper = lower + columns + 1;
            AddTriangle(lower, upper, upper + 1);
            AddTriangle(lower, upper + 1, lower + 1);
        }

        return this;
    }
}

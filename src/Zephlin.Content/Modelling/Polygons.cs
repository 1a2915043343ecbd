namespace Zephlin.Content.Modelling;

/// <summary>Outlines and profiles for <see cref="MeshBuilder"/>.</summary>
internal static class Polygons
{
    /// <summary>Points along a circle, both ends included. Angles run from x towards y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var degrees = float.Lerp(fromDegrees, toDegrees, (float)i / steps);
            var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
            points[i] = center + new Vector2(cos, sin) * radius;
        }

        return points;
    }

    /// <summary>A rectangle about the origin with round corners.</summary>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int cornerSteps = 3)
    {
        var inner = size / 2 - new Vector2(radius);
        return
        [
            .. Arc(inner, radius, 0, 90, cornerSteps),
            .. Arc(inner with { X = -inner.X }, radius, 90, 180, cornerSteps),
            .. Arc(-inner, radius, 180, 270, cornerSteps),
            .. Arc(inner with { Y = -inner.Y }, radius, 270, 360, cornerSteps),
        ];
    }

    internal static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() > 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts a clockwise outline into triangles, one ear at a time.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // Only points in a line leave no ear, and any of those will do.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            return Turn(a, b, c) < 0
                && !left.Select(i => points[i])
                    .Any(p =>
                        p != a && p != b && p != c && Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0
                    );
        }
    }

    // Positive when the path a, b, c turns left.
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}

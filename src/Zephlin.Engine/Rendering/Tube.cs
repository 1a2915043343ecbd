/*
 * Sweeps a ring of vertices along a path, joins neighbouring rings with two triangles a side and
 * closes both ends with flat fans. It needs at least two points, since each cap takes its
 * direction from the segment at its end.
 */
namespace Zephlin.Engine.Rendering;

/// <summary>Makes the mesh of a round tube with capped ends.</summary>
internal static class Tube
{
    public static Mesh Along(IReadOnlyList<Vector3> points, float radius, int sides)
    {
        var rings = Rings(points, radius, sides);
        List<Vertex> vertices = [.. rings.SelectMany(ring => ring)];
        List<int> indices = [];
        for (var near = 0; near < vertices.Count - sides; near++)
        {
            // The next vertex round the same ring, wrapping at the seam: with 6 sides, 11 gives 11
            // - 5 + 0 = 6.
            var beside = near - near % sides + (near + 1) % sides;
            indices.AddRange(near, beside, near + sides, beside, beside + sides, near + sides);
        }

        // Caps come after the loop above, whose bound must count the rings' vertices alone. The
        // first ring is reversed so that its fan winds to face backwards, out of the tube.
        Cap(Enumerable.Reverse(rings[0]), points[0] - points[1]);
        Cap(rings[^1], points[^1] - points[^2]);
        return new Mesh([.. vertices], [.. indices]);

        void Cap(IEnumerable<Vertex> ring, Vector3 outwards)
        {
            var first = vertices.Count;
            // The ring is copied because a cap needs one flat normal while the sides keep their
            // round ones.
            vertices.AddRange(ring.Select(vertex => vertex with { Normal = outwards.NormalizedOrZero() }));
            for (var side = 2; side < sides; side++)
                indices.AddRange(first, first + side - 1, first + side);
        }
    }

    // Each ring takes its up from the one before, so the tube does not twist where it climbs straight up.
    private static Vertex[][] Rings(IReadOnlyList<Vector3> points, float radius, int sides)
    {
        var rings = new Vertex[points.Count][];
        var (up, metres) = (Vector3.UnitY, 0f);
        foreach (var (i, point) in points.Index())
        {
            var previous = points[Math.Max(i - 1, 0)];
            // An inner ring faces from the previous point to the next, so it tilts between its two
            // segments; clamping leaves an end ring just the one it has.
            var facing = Rotations.Looking(points[Math.Min(i + 1, points.Count - 1)] - previous, up);
            up = facing.Rotate(Vector3.UnitY);
            metres += Vector3.Distance(previous, point);
            rings[i] = new Vertex[sides];
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = facing.Rotate(new Vector3(cos, sin, 0));
                rings[i][side] = new Vertex(
                    point + normal * radius,
                    normal,
                    new Vector2((float)side / sides, metres),
                    Color.White
                );
            }
        }
        return rings;
    }
}

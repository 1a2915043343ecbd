namespace Zephlin.Content.Modelling;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A flat convex face whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]);
        var first = AddFlatVertices(corners, normal);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A face that shows part of a picture, from its bottom left corner clockwise. The picture's v runs down.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect uv)
    {
        var normal = Vector3.Cross(c - a, d - b);
        var first = AddVertex(a, normal, new Vector2(uv.X, uv.Bottom));
        AddVertex(b, normal, uv.Position);
        AddVertex(c, normal, new Vector2(uv.Right, uv.Y));
        AddVertex(d, normal, new Vector2(uv.Right, uv.Bottom));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        return this;
    }

    public MeshBuilder Box(Vector3 center, Vector3 size) => BevelledBox(center, size, bevel: 0);

    /// <summary>A box whose edges and corners are cut back, so that they catch the light.</summary>
    public MeshBuilder BevelledBox(Vector3 center, Vector3 size, float bevel)
    {
        var half = size / 2;
        var inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var side = 0; side < 6; side++)
        {
            var sign = side < 3 ? 1 : -1;
            var n = axes[side % 3] * sign;
            var u = axes[(side + 1) % 3] * sign;
            var v = axes[(side + 2) % 3];
            Face(Corner(n, -u - v), Corner(n, u - v), Corner(n, u + v), Corner(n, v - u));
            if (bevel <= 0)
                continue;

            Face(Corner(n, u - v), Corner(u, n - v), Corner(u, n + v), Corner(n, u + v));
            Face(Corner(n, v - u), Corner(-u, n + v), Corner(-u, n - v), Corner(n, -u - v));
            if (side % 3 != 0)
                continue;

            for (var turn = 0; turn < 4; turn++, (u, v) = (v, -u))
                Face(Corner(n, u + v), Corner(u, n + v), Corner(v, n + u));
        }

        return this;

        Vector3 Corner(Vector3 face, Vector3 along) => center + face * half + along * inner;
    }

    /// <summary>A bar of rectangular section between two points. Its height is the side nearer to upright.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null, bool capped = true)
    {
        var rotation = Rotations.Looking(Unit(to - from));
        var x = rotation.Rotate(Vector3.UnitX) * width / 2;
        var y = rotation.Rotate(Vector3.UnitY) * (height ?? width) / 2;
        ReadOnlySpan<Vector3> rim = [-x - y, x - y, x + y, y - x];
        for (var i = 0; i < 4; i++)
            Face(from + rim[i], from + rim[(i + 1) % 4], to + rim[(i + 1) % 4], to + rim[i]);
        if (capped)
        {
            Face(to + rim[0], to + rim[1], to + rim[2], to + rim[3]);
            Face(from + rim[3], from + rim[2], from + rim[1], from + rim[0]);
        }

        return this;
    }

    /// <summary>A plate between two heights. Its outline of (x, z) points may be concave and run either way.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float bottom, float top)
    {
        var points = Polygons.Clockwise(outline);
        var lower = Array.ConvertAll(points, point => new Vector3(point.X, bottom, point.Y));
        var upper = Array.ConvertAll(points, point => new Vector3(point.X, top, point.Y));
        var under = AddFlatVertices(lower, -Vector3.UnitY);
        var over = AddFlatVertices(upper, Vector3.UnitY);
        foreach (var (a, b, c) in Polygons.Triangulate(points))
        {
            AddTriangle(over + a, over + b, over + c);
            AddTriangle(under + a, under + c, under + b);
        }

        for (int i = 0, previous = points.Length - 1; i < points.Length; previous = i++)
            Face(lower[previous], lower[i], upper[i], upper[previous]);
        return this;
    }

    /// <summary>An upright plate between two depths, with an outline of (x, y) points: a gable, a fin.</summary>
    public MeshBuilder Prism(ReadOnlySpan<Vector2> outline, float front, float back)
    {
        using (At(Vector3.Zero, Rotations.Euler(-90, 0, 0)))
            return Extrude(outline, -back, -front);
    }

    // The texture lies level along u and uphill along v in the mesh's axes, so that it runs on across neighbours.
    private int AddFlatVertices(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        var facing = ToMeshNormal(normal);
        var u = MathF.Abs(facing.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(facing, Vector3.UnitY));
        var v = Vector3.Cross(u, facing);
        foreach (var corner in corners)
        {
            var position = Vector3.Transform(corner, Transform);
            var uv = new Vector2(Vector3.Dot(position, u), Vector3.Dot(position, v));
            _vertices.Add(new Vertex(position, facing, uv, Color));
        }

        return _vertices.Count - corners.Length;
    }
}

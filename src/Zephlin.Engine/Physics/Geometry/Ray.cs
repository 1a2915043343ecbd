namespace Zephlin.Engine.Physics;

/// <summary>A ray and its distances to shapes, in lengths of its direction. A miss is infinitely far.</summary>
internal readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public const float Miss = float.PositiveInfinity;

    // Triangles are grown by this share, so that a ray along a seam cannot slip between two of them.
    private const float SeamOverlap = 1e-4f;

    public Vector3 At(float distance) => Origin + Direction * distance;

    public Ray Transformed(in Matrix4x4 m) => new(Vector3.Transform(Origin, m), Vector3.TransformNormal(Direction, m));

    /// <summary>Where the ray's line is inside a box. It misses when it would leave before it enters.</summary>
    public (float Enter, float Exit) Span(in Box3 box)
    {
        var (enter, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var low = box.Min[axis] - Origin[axis];
            var high = box.Max[axis] - Origin[axis];
            var speed = Direction[axis];
            if (speed == 0 && (low > 0 || high < 0))
                return (Miss, 0);
            if (speed == 0)
                continue;

            enter = MathF.Max(enter, (speed > 0 ? low : high) / speed);
            exit = MathF.Min(exit, (speed > 0 ? high : low) / speed);
        }

        return (enter, exit);
    }

    public bool Crosses(in Box3 box, float maxDistance)
    {
        var (enter, exit) = Span(box);
        return MathF.Max(enter, 0) <= MathF.Min(exit, maxDistance);
    }

    /// <summary>The distance to either side of a triangle.</summary>
    public float To(in Triangle triangle)
    {
        var ab = triangle.B - triangle.A;
        var ac = triangle.C - triangle.A;
        var fromA = Origin - triangle.A;
        var (p, q) = (Vector3.Cross(Direction, ac), Vector3.Cross(fromA, ab));
        var scale = 1 / Vector3.Dot(ab, p);
        var u = Vector3.Dot(fromA, p) * scale;
        var v = Vector3.Dot(Direction, q) * scale;
        var distance = Vector3.Dot(ac, q) * scale;
        return u >= -SeamOverlap && v >= -SeamOverlap && u + v <= 1 + SeamOverlap && distance >= 0 ? distance : Miss;
    }

    /// <summary>The distance to a box, sphere or cylinder. A ray that starts inside misses it.</summary>
    public float To(in Convex shape)
    {
        if (!Matrix4x4.Invert(shape.Frame, out var toUnit))
            return Miss;

        var ray = Transformed(toUnit);
        var (enter, exit) = ray.Span(new Box3(-Vector3.One, Vector3.One));
        if (shape.Kind != ConvexKind.Box)
        {
            var round =
                shape.Kind == ConvexKind.Sphere ? ray : new Ray(ray.Origin.Horizontal(), ray.Direction.Horizontal());
            var (roundEnter, roundExit) = round.SpanOfUnitSphere();
            enter = MathF.Max(enter, roundEnter);
            exit = MathF.Min(exit, roundExit);
        }

        return enter >= 0 && enter <= exit ? enter : Miss;
    }

    private (float Enter, float Exit) SpanOfUnitSphere()
    {
        var speedSquared = Direction.LengthSquared();
        var nearest = speedSquared > 0 ? -Vector3.Dot(Origin, Direction) / speedSquared : 0;
        var inside = 1 - At(nearest).LengthSquared();
        var half = MathF.Sqrt(inside / speedSquared);
        return inside > 0 ? (nearest - half, nearest + half) : (Miss, 0);
    }
}

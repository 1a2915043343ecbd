/*
 * Joins knots with cubic curves and finds places on them by distance travelled rather than by
 * curve parameter. The constructor samples the curves once into a table of running lengths. A
 * lookup turns a share into a distance, SampleAt turns that into a fractional sample number, and
 * CurveAt turns the sample into control points and a parameter.
 */
namespace Zephlin.Engine.Splines;

/// <summary>Cubic Bézier curves from knot to knot. Places on it are shares of its length, from 0 to 1.</summary>
public sealed class Spline
{
    private const int SamplesPerCurve = 32;

    private readonly Knot[] _knots;

    // The length of the spline up to each sample.
    private readonly float[] _distances;

    public Spline(IEnumerable<Knot> knots, bool closed)
    {
        _knots = [.. knots];
        IsClosed = closed;
        ArgumentOutOfRangeException.ThrowIfLessThan(_knots.Length, 2, nameof(knots));
        // Comes last, since measuring reads the knots and, through CurveCount, IsClosed.
        _distances = Measure(Matrix4x4.Identity);
    }

    public bool IsClosed { get; }
    public int CurveCount => IsClosed ? _knots.Length : _knots.Length - 1;
    public float Length => _distances[^1];

    /// <summary>A smooth curve through points, each tangent being a share of the way between the point's neighbours.</summary>
    public static Spline Through(IReadOnlyList<Vector3> points, bool closed, float tension = 1 / 6f)
    {
        return new Spline(points.Select(KnotAt), closed);

        Knot KnotAt(Vector3 point, int index)
        {
            // Neighbours at x = 0 and x = 6 give a tangent of 1 at the default tension. An open
            // end counts as its own neighbour.
            var tangent = tension * (Point(index + 1) - Point(index - 1));
            return new Knot(point, -tangent, tangent);
        }

        // With four points, index -1 becomes 3 when closed and 0 when open.
        Vector3 Point(int index) =>
            points[closed ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];
    }

    /// <summary>
    /// Rotation and translation leave the length alone; scale changes it, unevenly if the axes
    /// differ.
    /// </summary>
    public float LengthUnder(Matrix4x4 transform) => Measure(transform)[^1];

    public Vector3 PositionAt(float share) => PositionAtSample(SampleAt(share));

    /// <summary>The direction of travel; not of unit length.</summary>
    public Vector3 TangentAt(float share)
    {
        var (a, b, c, d, t) = CurveAt(SampleAt(share));
        // The Bézier derivative. It is zero at a knot whose tangent on that side is zero.
        return 3 * Vector3.Lerp(Vector3.Lerp(b - a, c - b, t), Vector3.Lerp(c - b, d - c, t), t);
    }

    /// <summary>A tube with capped ends along the whole spline.</summary>
    public Mesh ExtrudeTube(float radius, int sides, int segments) =>
        Tube.Along([.. Enumerable.Range(0, segments + 1).Select(i => PositionAt((float)i / segments))], radius, sides);

    private float[] Measure(Matrix4x4 transform)
    {
        var distances = new float[CurveCount * SamplesPerCurve + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] =
                distances[i - 1]
                + Vector3.TransformNormal(PositionAtSample(i) - PositionAtSample(i - 1), transform).Length();
        return distances;
    }

    private float SampleAt(float share)
    {
        var distance = Scalar.Clamp01(share) * Length;
        var found = _distances.AsSpan().BinarySearch(distance);
        // A miss yields the complement of the first larger entry. For lengths 0, 2, 5 and distance
        // 3, next is 2 and the sample 1 + 1/3. The lower bound of 1 keeps next - 1 valid at
        // distance 0.
        var next = Math.Clamp(found < 0 ? ~found : found, 1, _distances.Length - 1);
        return next - 1 + Scalar.InverseLerp(_distances[next - 1], _distances[next], distance);
    }

    private Vector3 PositionAtSample(float sample)
    {
        var (a, b, c, d, t) = CurveAt(sample);
        return Vectors.Bezier(a, b, c, d, t);
    }

    private (Vector3 A, Vector3 B, Vector3 C, Vector3 D, float T) CurveAt(float sample)
    {
        // The very end belongs to the last curve: with two curves, sample 64 gives curve 1 and T =
        // 1.
        var curve = Math.Min((int)(sample / SamplesPerCurve), CurveCount - 1);
        var (from, to) = (_knots[curve], _knots[(curve + 1) % _knots.Length]);
        return (
            from.Position,
            from.Position + from.TangentOut,
            to.Position + to.TangentIn,
            to.Position,
            sample / SamplesPerCurve - curve
        );
    }
}

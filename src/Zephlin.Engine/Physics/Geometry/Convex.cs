using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zephlin.Engine.Physics;

/// <summary>A unit shape, stretched and placed by a matrix.</summary>
internal readonly record struct Convex(ConvexKind Kind, Matrix4x4 Frame) : ISupportMappable
{
    public Vector3 AxisX => Frame.X.AsVector3();

    public Vector3 AxisY => Frame.Y.AsVector3();

    public Vector3 AxisZ => Frame.Z.AsVector3();

    public Vector3 Center =>
        Kind == ConvexKind.Prism ? Frame.Translation + (AxisX + AxisY) / 3 + AxisZ / 2 : Frame.Translation;

    public Box3 Bounds =>
        new Box3(Kind == ConvexKind.Prism ? Vector3.Zero : -Vector3.One, Vector3.One).Transformed(Frame);

    /// <param name="depth">From the triangle to the prism's other end; zero for a sheet.</param>
    public static Convex Prism(in Triangle face, Vector3 depth) =>
        new(
            ConvexKind.Prism,
            Matrix4x4.Create(
                new Vector4(face.B - face.A, 0),
                new Vector4(face.C - face.A, 0),
                new Vector4(depth, 0),
                new Vector4(face.A, 1)
            )
        );

    public Convex Transformed(in Matrix4x4 transform) => new(Kind, Frame * transform);

    public Convex Moved(Vector3 offset) => new(Kind, Frame with { Translation = Frame.Translation + offset });

    /// <summary>The point that lies farthest along a direction.</summary>
    public Vector3 Support(Vector3 direction)
    {
        var d = new Vector3(
            Vector3.Dot(direction, AxisX),
            Vector3.Dot(direction, AxisY),
            Vector3.Dot(direction, AxisZ)
        );
        var unit = Kind switch
        {
            ConvexKind.Box => Vector3.CopySign(Vector3.One, d),
            ConvexKind.Sphere => Unit(d),
            ConvexKind.Cylinder => Unit(d.Horizontal()) with { Y = MathF.CopySign(1, d.Y) },
            _ => new Vector3(d.X > 0 && d.X >= d.Y ? 1 : 0, d.Y > 0 && d.Y > d.X ? 1 : 0, d.Z > 0 ? 1 : 0),
        };
        return Vector3.Transform(unit, Frame);
    }

    /// <summary>Whether this overlapped <paramref name="other"/> anywhere on the straight move that brought it here.</summary>
    public bool SweptThrough(in Convex other, Vector3 move)
    {
        // Far from the origin single precision is too coarse for a propeller.
        var toOrigin = -Center;
        return NarrowPhase.Overlap(
            new Trail(Moved(toOrigin), move),
            other.Moved(toOrigin),
            JQuaternion.Identity,
            JVector.Zero
        );
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Center;

    // The searches shorten their directions as they converge, so no length is too small to have one.
    private static Vector3 Unit(Vector3 vector) =>
        vector.Length() is > 0 and var length ? vector / length : Vector3.Zero;

    private readonly struct Trail(Convex shape, Vector3 move) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = shape.Support(direction) - (Vector3.Dot(direction, move) < 0 ? move : Vector3.Zero);

        public void GetCenter(out JVector point) => point = shape.Center - move / 2;
    }
}

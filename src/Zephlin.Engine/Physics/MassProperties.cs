namespace Zephlin.Engine.Physics;

/// <summary>How a body's mass is spread, in its own axes.</summary>
/// <param name="InertiaTensor">The moments of inertia about the principal axes.</param>
/// <param name="InertiaRotation">Turns the body's axes onto the principal ones.</param>
public readonly record struct MassProperties(Vector3 CenterOfMass, Vector3 InertiaTensor, Quaternion InertiaRotation)
{
    private const int DiagonalisingPasses = 4;

    /// <summary>The properties of a mass spread evenly through some solids; without any, of a unit inertia.</summary>
    internal static MassProperties Of(float mass, List<SolverShape> solids)
    {
        var (volume, moment) = (0f, Vector3.Zero);
        foreach (var solid in solids)
        {
            volume += Volume(solid.Shape);
            moment += Volume(solid.Shape) * solid.Shape.Center;
        }

        if (volume <= 0)
            return new MassProperties(Vector3.Zero, Vector3.One, Quaternion.Identity);

        var center = moment / volume;
        Matrix4x4 spread = default;
        foreach (var solid in solids)
            spread += Spread(solid.Shape, center) * (mass * Volume(solid.Shape) / volume);

        var axes = PrincipalAxes(spread);
        var along = new Vector3(Between(spread, axes, 0, 0), Between(spread, axes, 1, 1), Between(spread, axes, 2, 2));
        return new MassProperties(center, new Vector3(Vector3.Sum(along)) - along, axes);
    }

    private static float Volume(in Convex shape) =>
        MathF.Abs(shape.Frame.GetDeterminant())
        * shape.Kind switch
        {
            ConvexKind.Sphere => 4 * MathF.PI / 3,
            ConvexKind.Cylinder => 2 * MathF.PI,
            _ => 8,
        };

    /// <summary>The mean of r·rᵀ over a shape, with r measured from a point.</summary>
    private static Matrix4x4 Spread(in Convex shape, Vector3 from)
    {
        var unit = shape.Kind switch
        {
            ConvexKind.Sphere => new Vector3(1 / 5f),
            ConvexKind.Cylinder => new Vector3(1 / 4f, 1 / 3f, 1 / 4f),
            _ => new Vector3(1 / 3f),
        };
        var frame = shape.Moved(-from).Frame;
        return Matrix4x4.Transpose(frame) * Matrix4x4.CreateScale(unit) * frame;
    }

    // Jacobi's method: turn about each axis in turn until the other two no longer mix.
    private static Quaternion PrincipalAxes(in Matrix4x4 spread)
    {
        var axes = Quaternion.Identity;
        for (var turn = 0; turn < 3 * DiagonalisingPasses; turn++)
        {
            var (p, q) = ((turn + 1) % 3, (turn + 2) % 3);
            var pp = Between(spread, axes, p, p);
            var qq = Between(spread, axes, q, q);
            var mixed = Between(spread, axes, p, q);
            if (MathF.Abs(mixed) > 1e-6f * (pp + qq))
                axes *= Quaternion.CreateFromAxisAngle(Axis(turn % 3), MathF.Atan(2 * mixed / (pp - qq)) / 2);
        }

        return Quaternion.Normalize(axes);
    }

    private static float Between(in Matrix4x4 spread, Quaternion axes, int first, int second) =>
        Vector3.Dot(axes.Rotate(Axis(first)), Vector3.TransformNormal(axes.Rotate(Axis(second)), spread));

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index, 1);
}

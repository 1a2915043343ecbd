using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zephlin.Engine.Physics;

/// <summary>A piece of a collider as the solver sees it: a solid of a dynamic body, or scenery near one.</summary>
internal sealed class SolverShape : RigidBodyShape
{
    public Collider Collider { get; set; } = null!;

    /// <summary>In the body's axes; for scenery, from the solver's origin.</summary>
    public Convex Shape { get; set; }

    /// <summary>The body's centre of mass, which is the origin that the solver measures from.</summary>
    public Vector3 Pivot { get; set; }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Shape.Support(direction) - Pivot;

    public override void GetCenter(out JVector point) => point = Shape.Center - Pivot;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var pose = Matrix4x4.CreateFromQuaternion(orientation) with { Translation = position };
        var bounds = Shape.Moved(-Pivot).Transformed(pose).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}

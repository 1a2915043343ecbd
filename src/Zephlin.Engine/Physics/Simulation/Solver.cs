using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Zephlin.Engine.Physics;

/// <summary>
/// The contact solver. Of the scenery it holds only the pieces that a body can reach in the coming step, so a map's
/// size costs it nothing, either to load or to fly in.
/// </summary>
internal sealed class Solver : INarrowPhaseFilter, IDisposable
{
    private const float Friction = 0.7f;
    private const float OriginRangeMetres = 8;
    private const int SceneryCapacity = 64;

    private readonly Jitter2.World _world = new() { Gravity = JVector.Zero };
    private readonly Dictionary<ulong, SolverShape> _shapes = new(SceneryCapacity);
    private readonly Dictionary<(Collider, int), (SolverShape Shape, long NeededInStep)> _scenery = new(
        SceneryCapacity
    );
    private readonly Stack<SolverShape> _spareShapes = new(
        Enumerable.Range(0, SceneryCapacity).Select(_ => new SolverShape())
    );
    private long _step;

    public Solver()
    {
        _world.NarrowPhaseFilter = this;
        _world.NullBody.Friction = Friction;
    }

    /// <summary>The point of the world that the solver measures from. Far from it, its sweeps lose a contact now and then.</summary>
    public Vector3 Origin { get; private set; }

    /// <summary>Moves the origin to a point that has strayed from it.</summary>
    public void KeepOriginNear(Vector3 point)
    {
        if (Vector3.Distance(point, Origin) > OriginRangeMetres)
            Origin = Vector3.Round(point);
    }

    public SolverBody CreateBody()
    {
        var body = _world.CreateRigidBody();
        body.Damping = (0, 0);
        body.Friction = Friction;
        body.EnableCcd = true;

        // Never asleep. Forbidding sleep for the whole world instead would wake the scenery too.
        body.DeactivationTime = TimeSpan.FromDays(365);
        return body;
    }

    public void Remove(SolverBody body) => _world.Remove(body);

    public SolverShape AddShape(SolverBody body, Collider collider, in Convex convex)
    {
        var shape = _spareShapes.TryPop(out var spare) ? spare : new SolverShape();
        shape.Collider = collider;
        shape.Shape = convex;
        shape.Pivot = Vector3.Zero;
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        _shapes.Add(shape.ShapeId, shape);
        return shape;
    }

    public void RemoveShape(SolverShape shape)
    {
        _shapes.Remove(shape.ShapeId);
        shape.RigidBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        shape.Collider = null!;
        _spareShapes.Push(shape);
    }

    public Collider ColliderOf(ulong shapeId) => _shapes[shapeId].Collider;

    /// <summary>Makes a piece of scenery solid for the coming step.</summary>
    public void Need(in Piece piece)
    {
        var key = (piece.Collider, piece.Index);
        var convex = piece.Shape.Moved(-Origin);
        var shape = _scenery.GetValueOrDefault(key).Shape;
        if (shape is not null && shape.Shape != convex)
        {
            RemoveShape(shape);
            shape = null;
        }

        _scenery[key] = (shape ?? AddShape(_world.NullBody, piece.Collider, convex), _step);
    }

    public void Step(float duration)
    {
        DropUnneededScenery();
        _world.Step(duration, multiThread: false);
        _step++;
    }

    public void DropUnneededScenery()
    {
        foreach (var (key, (shape, neededInStep)) in _scenery)
        {
            if (neededInStep == _step)
                continue;

            RemoveShape(shape);
            _scenery.Remove(key);
        }
    }

    public void Dispose() => _world.Dispose();

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        var (a, b) = ((SolverShape)shapeA, (SolverShape)shapeB);

        // The ground pushes along its face only: the seams between its triangles would trip a sliding body.
        if (a.Collider is TerrainCollider)
            normal = FaceNormal(a.Shape);
        else if (b.Collider is TerrainCollider)
            normal = -FaceNormal(b.Shape);
        return !Carries(a.Collider.Body, b.Collider) && !Carries(b.Collider.Body, a.Collider);
    }

    private static bool Carries(RigidBody? body, Collider collider) =>
        body is not null && collider.Object.IsWithin(body.Object);

    private static Vector3 FaceNormal(in Convex prism) => Vector3.Normalize(Vector3.Cross(prism.AxisX, prism.AxisY));
}

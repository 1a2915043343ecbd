/*
 * Hands one body to the solver before a step and takes the result back after it. PhysicsWorld
 * calls BeginStep on all bodies, steps the solver, calls EndStep on all, and only then looks for
 * contacts. The solver body's position is the centre of mass, measured from the solver's origin,
 * while RigidBody keeps the object's pose. BeginStep fills _neighbours and _pieces and EndStep
 * still reads them, so nothing may reuse them in between; the overlap search does so afterwards.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Zephlin.Engine.Physics;

/// <summary>Carries a <see cref="RigidBody"/> and its colliders through the solver's step.</summary>
internal sealed partial class DynamicBody(RigidBody body, Solver solver, ColliderIndex index)
{
    // Scenery this far beyond a step's reach is made solid too, since contacts can turn the body towards it.
    private const float ReachMarginMetres = 0.03f;

    private readonly SolverBody _solverBody = solver.CreateBody();
    private readonly List<PrimitiveCollider> _colliders = [];
    private readonly List<SolverShape> _solids = [];
    private readonly List<Collider> _neighbours = new(capacity: 64);
    private readonly List<Piece> _pieces = new(capacity: 128);
    private MassProperties? _massProperties;
    /// <summary>
    /// The origin that the solver body's position was measured from. It can lag behind the solver's
    /// until the next BeginStep.
    /// </summary>
    private Vector3 _origin;
    private bool _isSolverStale = true;

    public RigidBody Body => body;

    public MassProperties MassProperties
    {
        get
        {
            // Waiting colliders must attach first, which clears the cached value; otherwise their
            // mass would be left out.
            index.AdmitArrivals();
            return _massProperties ??= body.FixedMassProperties ?? MassProperties.Of(body.Mass, _solids);
        }
    }

    private Vector3 SolvedCenter => _origin + (Vector3)_solverBody.Position;

    public void InvalidateMass()
    {
        _massProperties = null;
        _isSolverStale = true;
    }

    public void OnTeleported()
    {
        _isSolverStale = true;
        PlaceColliders(travelled: false);
    }

    public void Attach(Collider collider)
    {
        if (collider is not PrimitiveCollider primitive)
        {
            Log.Error($"The {collider.GetType().Name} on '{collider.Object}' cannot be part of a dynamic body.");
            return;
        }

        _colliders.Add(primitive);
        // Replaces the placement by the object's shown pose, which may be blended between steps,
        // with the pose of the last step.
        primitive.Place(PoseInBody(primitive) * BodyPose(), travelled: false);
        if (!primitive.IsSolid)
            return;

        _solids.Add(solver.AddShape(_solverBody, primitive, ShapeInBody(primitive)));
        InvalidateMass();
    }

    public void Detach(Collider collider)
    {
        _colliders.RemoveAll(own => own == collider);
        if (_solids.Find(solid => solid.Collider == collider) is not { } shape)
            return;

        _solids.Remove(shape);
        solver.RemoveShape(shape);
        InvalidateMass();
    }

    public void Leave()
    {
        // Shapes go first, because RemoveShape reaches the solver body through them.
        _solids.ForEach(solver.RemoveShape);
        _solids.Clear();
        solver.Remove(_solverBody);
    }

    public void BeginStep(Vector3 gravity, float duration)
    {
        // Derived anew each step, as child objects may have moved within the body. The pivot is
        // the point that lies at the solver body's position.
        foreach (var solid in _solids)
        {
            solid.Shape = ShapeInBody((PrimitiveCollider)solid.Collider);
            solid.Pivot = MassProperties.CenterOfMass;
        }

        if (_isSolverStale || _origin != solver.Origin)
            ResetSolverBody();

        var allowed = MotionAxes.All & ~(MotionAxes)body.Constraints;
        if (_solverBody.AllowedMotion != allowed)
            _solverBody.AllowedMotion = allowed;

        // Uses up the waiting forces, so it must come before the velocities are copied and the
        // reach is worked out from them.
        body.Accelerate(gravity, duration);
        _solverBody.Velocity = body.LinearVelocity;
        _solverBody.AngularVelocity = body.AngularVelocity;
        MakeSceneryInReachSolid(duration);
    }

    public void EndStep()
    {
        // Must run while the body still has its old pose, where the path starts, and before the
        // solver's velocity is read back.
        StopAtCrossedScenery();
        var rotation = (Quaternion)_solverBody.Orientation;
        body.LinearVelocity = _solverBody.Velocity;
        body.AngularVelocity = _solverBody.AngularVelocity;
        body.Advance(SolvedCenter - rotation.Rotate(MassProperties.CenterOfMass), rotation);
        PlaceColliders(travelled: true);
    }

    // A fast hit on a corner can spin the body out of the solver's grasp, but its centre never crosses a surface.
    private void StopAtCrossedScenery()
    {
        // No pieces means no scenery was in reach. Any piece also proves that the body has a
        // solid, which _solids[0] below relies on.
        if (_pieces.Count == 0)
            return;

        // The direction is the whole move, not a unit vector, so distances are shares of it: 0.5
        // is halfway and above 1 is beyond the end.
        var path = new Ray(body.WorldCenterOfMass, SolvedCenter - body.WorldCenterOfMass);
        foreach (var neighbour in _neighbours)
        {
            if (!IsSolidScenery(neighbour) || neighbour.Raycast(path, 1) > 1)
                continue;

            _solverBody.Position = path.Origin - _origin;
            _solverBody.Velocity = JVector.Zero;
            _touches.Add(_solids[0].Collider, neighbour);
            return;
        }
    }

    private static bool IsSolidScenery(Collider collider) => collider.IsSolid && collider.Body?.Dynamics is null;

    private void ResetSolverBody()
    {
        var (_, moments, axes) = MassProperties;
        // Sums each principal axis's outer product over its moment, in the body's own space.
        // Moments 2, 4, 4 on unrotated axes give a diagonal of 0.5, 0.25, 0.25.
        var inverse =
            JSymmetricMatrix.Outer(axes.Rotate(Vector3.UnitX)) * (1 / moments.X)
            + JSymmetricMatrix.Outer(axes.Rotate(Vector3.UnitY)) * (1 / moments.Y)
            + JSymmetricMatrix.Outer(axes.Rotate(Vector3.UnitZ)) * (1 / moments.Z);
        _solverBody.SetMassInertia(inverse, 1 / body.Mass, setAsInverse: true);
        _solverBody.Orientation = body.Rotation;
        _solverBody.Position = body.WorldCenterOfMass - solver.Origin;
        _origin = solver.Origin;
        _isSolverStale = false;
    }

    private void MakeSceneryInReachSolid(float duration)
    {
        _approachVelocity = _solverBody.Velocity;
        // Cleared before the early return, or EndStep would act on pieces left from an earlier
        // search.
        _pieces.Clear();
        if (_solids.Count == 0)
            return;

        var reach = Box3.Empty;
        foreach (var solid in _solids)
            reach = reach.Including(solid.Collider.Bounds);
        // Spin times the box's diagonal bounds how fast turning can move a point. At 10 m/s, 2
        // rad/s and a 1 m diagonal, a 0.02 s step grows the box by 12 * 0.02 + 0.03 = 0.27 m.
        var speed = _approachVelocity.Length() + body.AngularVelocity.Length() * reach.Size.Length();
        reach = reach.Grown(speed * duration + ReachMarginMetres);

        index.Query(reach, body.Object, _neighbours);
        foreach (var neighbour in _neighbours)
        {
            if (IsSolidScenery(neighbour))
                neighbour.CollectPieces(reach, _pieces);
        }

        // Must be repeated every step, since the solver drops pieces not asked for in the current
        // one.
        foreach (var piece in _pieces)
            solver.Need(piece);
    }

    private void PlaceColliders(bool travelled)
    {
        var pose = BodyPose();
        foreach (var collider in _colliders)
            collider.Place(PoseInBody(collider) * pose, travelled);
    }

    private Matrix4x4 BodyPose() => Matrix4x4.CreateFromQuaternion(body.Rotation) with { Translation = body.Position };

    private Convex ShapeInBody(PrimitiveCollider collider) => collider.LocalShape.Transformed(PoseInBody(collider));

    // Built from local poses, which do not tremble with rounding as the body moves.
    private Matrix4x4 PoseInBody(Collider collider)
    {
        // Stops below the body's object and then applies that object's scale, which BodyPose
        // leaves out.
        var pose = Matrix4x4.Identity;
        for (var part = collider.Object; part is not null && part != body.Object; part = part.Parent)
            pose *= part.LocalToParent;
        return pose * Matrix4x4.CreateScale(body.Object.LocalScale);
    }
}

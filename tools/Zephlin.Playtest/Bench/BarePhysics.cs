using System.Diagnostics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zephlin.Playtest.Bench;

/// <summary>A map's scenery and one drone-sized box in the physics library alone: the yardstick for the game's step.</summary>
internal sealed class BarePhysics : IDisposable
{
    private const float RayMetres = 2000;
    private const float LeastTriangleArea = 1e-6f;

    private static readonly Vector3 BoxSize = new(0.22f, 0.06f, 0.22f);

    private readonly Jitter2.World _world = new() { Gravity = JVector.Zero };
    private readonly Jitter2.Dynamics.RigidBody _body;

    public BarePhysics(IEnumerable<Collider> scenery)
    {
        _world.NullBody.AddShapes(scenery.SelectMany(Shapes), MassInertiaUpdateMode.Preserve);
        _body = _world.CreateRigidBody();
        _body.AddShape(new BoxShape(BoxSize));
        _body.EnableCcd = true;
        _body.DeactivationTime = TimeSpan.FromDays(1);
    }

    /// <summary>The microseconds of each step, with its ray to the ground, along a path of one point a step.</summary>
    public List<double> Fly(List<Vector3> path)
    {
        List<double> times = [];
        _body.Position = path[0];
        foreach (var point in path)
        {
            _body.Velocity = (point - (Vector3)_body.Position) / GameClock.StepDuration;
            var start = Stopwatch.GetTimestamp();
            _world.Step(GameClock.StepDuration, multiThread: false);
            _world.DynamicTree.RayCast(
                point - BoxSize * Vector3.UnitY,
                -JVector.UnitY,
                RayMetres,
                null,
                null,
                out _,
                out _,
                out _
            );
            times.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
        }

        return times;
    }

    public void Dispose() => _world.Dispose();

    private static IEnumerable<RigidBodyShape> Shapes(Collider collider)
    {
        var pose = Matrix4x4.CreateTranslation(collider.Center) * collider.Object.LocalToWorld;
        return collider switch
        {
            BoxCollider box => [Placed(new BoxShape(box.Size), pose)],
            SphereCollider sphere => [Placed(new SphereShape(sphere.Radius), pose)],
            CylinderCollider cylinder => [Placed(new CylinderShape(cylinder.Height, cylinder.Radius), pose)],
            MeshCollider { Mesh: var mesh } => Triangles(
                mesh.Indices.ToArray().Select(index => Vector3.Transform(mesh.Vertices[index].Position, pose))
            ),
            TerrainCollider terrain => Triangles(Corners(terrain.Heights)),
            _ => throw new NotSupportedException(collider.GetType().Name),
        };
    }

    private static TransformedShape Placed(RigidBodyShape shape, Matrix4x4 m) =>
        new(shape, m.Translation, new JMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, m.M13, m.M23, m.M33));

    private static IEnumerable<Vector3> Corners(HeightField heights) =>
        from x in Enumerable.Range(0, heights.Cells)
        from z in Enumerable.Range(0, heights.Cells)
        from corner in new[] { (0, 0), (1, 1), (1, 0), (0, 0), (0, 1), (1, 1) }
        select heights.Point(x + corner.Item1, z + corner.Item2);

    private static IEnumerable<RigidBodyShape> Triangles(IEnumerable<Vector3> corners)
    {
        JTriangle[] triangles =
        [
            .. corners
                .Chunk(3)
                .Where(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() > LeastTriangleArea)
                .Select(t => new JTriangle(t[0], t[1], t[2])),
        ];
        var mesh = new TriangleMesh(triangles.AsSpan(), ignoreDegenerated: true);
        return Enumerable.Range(0, mesh.Indices.Length).Select(index => new TriangleShape(mesh, index));
    }
}

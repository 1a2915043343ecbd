/*
 * Checks contacts in a running world: fast bodies against thin shapes, rest and sliding on
 * terrain, and the enter and leave notes of triggers. Each test places scenery on its own
 * PhysicsBench, throws or moves the body, runs frames and reads the bench's ContactLog. A bench
 * frame is one step of 4 ms, so frame counts are also step counts. Gravity is off from the
 * constructor on, and tests that need it switch it on before the throw.
 */
namespace Zephlin.Tests.Engine.Physics;

public sealed class ContactTests : IDisposable
{
    private const int Throws = 100;

    /// <summary>
    /// 60 m/s is 0.24 m a step, far more than the thickness of the wall (0.03 m) or the gate (0.05
    /// m), so looking only at the end of each step would miss both.
    /// </summary>
    private static readonly Vector3 Fast = new(0, 0, 60);

    private readonly PhysicsBench _bench = new();
    /// <summary>
    /// The fixed seed makes the same throws in every run, so a failing throw number can be
    /// repeated.
    /// </summary>
    private readonly Random _random = new(7);

    public ContactTests() => Body.UseGravity = false;

    private RigidBody Body => _bench.Body;

    private ContactLog Contacts => _bench.Contacts;

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fast_body_never_passes_a_thin_wall_and_reports_its_approach_speed(bool isMesh)
    {
        var at = new Vector3(180, 20, 200);
        // Both shapes are 10 by 10 m and face along Z; the mesh has no thickness at all.
        var wall = _bench.Place<Collider>(
            isMesh ? new MeshCollider(PhysicsBench.Sheet(5)) : new BoxCollider(new Vector3(10, 10, 0.03f)),
            at
        );
        for (var i = 0; i < Throws; i++)
        {
            // Starts 1.5 to 2.5 m before the wall at any angle; 30 frames at 0.24 m each would
            // carry it 7.2 m, well past.
            _bench.Throw(
                at + new Vector3(Any(1), Any(1), Any(0.5f) - 2),
                Fast,
                Rotations.Euler(Any(180), Any(180), Any(180))
            );
            _bench.Game.Frames(30);

            Assert.True(Body.Position.Z < at.Z, $"Throw {i} passed the wall.");
            // The velocity is the wall's as seen from the body, hence the minus sign, and is taken
            // before the impact slows it. Later entries may follow from bounces, so only the first
            // is compared.
            Assert.Equal(new Collision(_bench.Hull, wall, -Fast), Contacts.Collisions[0]);
        }
    }

    [Fact]
    public void A_fast_body_never_misses_a_thin_trigger_nor_touches_a_post_that_it_clears()
    {
        _bench.Place(new BoxCollider(new Vector3(2, 2, 0.05f)) { IsTrigger = true }, name: "Gate");
        // The post's near side is at 0.17 - 0.05 = 0.12 m and the unrotated body reaches 0.1 m,
        // which leaves a gap of 2 cm.
        _bench.Place(new CylinderCollider(0.05f, 3), new Vector3(0.17f, 0, 0));
        for (var i = 0; i < Throws; i++)
        {
            _bench.Throw(new Vector3(0, Any(0.5f), Any(0.5f) - 2), Fast);
            _bench.Game.Frames(20);

            Assert.Equal(["Craft enters Gate", "Craft leaves Gate"], Contacts.Triggers);
            Assert.Empty(Contacts.Collisions);
            Assert.Equal(Fast, Body.LinearVelocity);
        }
    }

    [Fact]
    public void A_body_comes_to_rest_on_sloping_terrain_and_stays_there()
    {
        var heights = new HeightField(512, 256, (x, z) => 0.15f * x + MathF.Sin(z / 9));
        _bench.Place(new TerrainCollider(heights));
        Body.UseGravity = true;
        _bench.Throw(new Vector3(120, heights.HeightAt(120, -60) + 0.5f, -60), Vector3.Zero);
        _bench.Game.Wait(3);
        var rest = Body.Position;
        // Counted once the body lies still: a body that kept hopping would add collisions in the
        // next minute.
        var hits = Contacts.Collisions.Count;

        _bench.Game.Wait(60);

        // Half the body's height is 0.025 m, so its centre should rest about that far above the
        // ground.
        Assert.InRange(rest.Y - heights.HeightAt(rest.X, rest.Z), 0.015f, 0.03f);
        Assert.InRange(Vector3.Distance(rest, Body.Position), 0, 0.001f);
        Assert.Equal(hits, Contacts.Collisions.Count);
    }

    [Fact]
    public void A_sliding_body_is_not_tripped_by_the_terrains_seams_and_the_step_allocates_nothing()
    {
        _bench.Place(new TerrainCollider(new HeightField(128, 128, (_, _) => 0)));
        Body.UseGravity = true;
        // The body starts with its underside on the ground and slides askew to the grid at √(9² +
        // 12²) = 15 m/s.
        _bench.Throw(new Vector3(0, 0.025f, 0), new Vector3(9, 0, 12));
        // Runs before the count, so that one-time allocations are left out of it. With the 125
        // frames below it makes up the second and a half of friction, which leaves about 4.7 m/s.
        _bench.Game.Wait(1);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _bench.Game.Frames(125);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        // Only friction has slowed it: 15 m/s less 0.7 g for a second and a half.
        Assert.Equal(15 - 0.7f * 9.81f * 1.5f, Body.LinearVelocity.Length(), 0.3f);
    }

    [Fact]
    public void Triggers_report_each_pair_as_colliders_move_and_are_switched_or_re_parented()
    {
        // The net hangs 1 m below the body and reports through the body's ContactLog.
        var net = Body.Object.AddChild("Net", -Vector3.UnitY).Add(new SphereCollider(0.3f) { IsTrigger = true });
        var target = _bench.Place(new SphereCollider(0.1f) { IsTrigger = true }, new Vector3(-1, -1, 0), "Target");
        target.Object.Add(new RigidBody { IsKinematic = true });

        Assert.Empty(After(() => { }));
        // The target jumps from one side of the net to the other and overlaps it at neither end,
        // yet both notes come: a kinematic body's move is swept.
        Assert.Equal(
            ["Net enters Target", "Net leaves Target"],
            After(() => target.Object.Position = new Vector3(1, -1, 0))
        );
        Assert.Equal(["Net enters Target"], After(() => target.Object.Position = -Vector3.UnitY));
        Assert.Equal(["Net leaves Target"], After(() => net.Enabled = false));
        Assert.Equal(["Net enters Target"], After(() => net.Enabled = true));
        // The target keeps its place inside the net, but colliders under the same body's object no
        // longer count as a pair.
        Assert.Equal(["Net leaves Target"], After(() => target.Object.SetParent(Body.Object)));

        After(Body.Object.Destroy);
        Assert.Equal((0, 0), (_bench.Physics.BodyCount, _bench.Physics.ColliderCount));

        List<string> After(Action change)
        {
            // Contacts hands out the same list each time, so a result holds only until the next
            // call.
            Contacts.Clear();
            change();
            _bench.Game.Frames(3);
            return Contacts.Triggers;
        }
    }

    [Fact]
    public void A_teleport_passes_through_nothing()
    {
        _bench.Place(new BoxCollider(Vector3.One) { IsTrigger = true }, 5 * Vector3.UnitZ);
        _bench.Game.Frames();

        // Box from 4.5 to 5.5 m lies on the way. Unlike the kinematic target above, this body is
        // not swept when its object is moved.
        Body.Object.Position = 10 * Vector3.UnitZ;
        _bench.Game.Frames(2);

        Assert.Equal(10 * Vector3.UnitZ, Body.Position);
        Assert.Empty(Contacts.Triggers);
    }

    /// <summary>
    /// Maps 0..1 to -limit..limit: 0.75 with a limit of 2 gives 1.
    /// </summary>
    private float Any(float limit) => (2 * _random.NextSingle() - 1) * limit;
}

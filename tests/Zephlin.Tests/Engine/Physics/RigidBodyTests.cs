/*
 * Compares the motion of a rigid body with values worked out by hand. The bench runs one step a
 * frame, so forces can be added step by step between calls of Frames. Several expected values are
 * those of stepwise integration, in which velocity is updated before position, and not of the
 * smooth formula. AssertClose allows a deviation of one part in a thousand.
 */
namespace Zephlin.Tests.Engine.Physics;

public sealed class RigidBodyTests : IDisposable
{
    private const float G = 9.81f;
    /// <summary>
    /// Length of one physics step at 250 Hz, in seconds.
    /// </summary>
    private const float Dt = 0.004f;

    private readonly PhysicsBench _bench = new();

    private RigidBody Body => _bench.Body;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Free_fall_and_damped_terminal_speed_match_their_closed_forms()
    {
        _bench.Game.Wait(5);
        AssertClose(-G * 5, Body.LinearVelocity.Y);
        // Summing 1250 steps gives Dt / 5 = 0.08 % more than the smooth formula, just within the
        // tolerance.
        AssertClose(-G * 25 / 2, Body.Position.Y);

        Body.LinearDamping = 1.1f;
        _bench.Game.Wait(12);
        // Each step adds gravity and then damps: v = (v - G * Dt) * (1 - 1.1 * Dt). Solved for a
        // constant v, this gives about -8.88 m/s; without the factor in brackets it would be
        // -8.92.
        AssertClose(-G * (1 - 1.1f * Dt) / 1.1f, Body.LinearVelocity.Y);
    }

    [Fact]
    public void A_torque_spins_the_body_up_against_its_colliders_inertia_as_far_as_its_limit()
    {
        // Box of 0.5 kg, 0.2 by 0.2 m seen from above: m * (w² + d²) / 12 = 0.00333.
        const float yawInertia = 0.5f * (0.2f * 0.2f + 0.2f * 0.2f) / 12;
        Spin(0.01f, steps: 250);
        AssertClose(0.01f / yawInertia, Body.AngularVelocity.Y);
        // 0.01 / 0.00333 is 3 rad/s², so one second gives 1.5 rad, and 1 + Dt allows for the
        // steps: about 86.3 degrees.
        AssertClose(0.01f / yawInertia / 2 * (1 + Dt) * Scalar.RadiansToDegrees, Body.Rotation.ToEuler().Y);

        // Unlimited, this would reach 3000 rad/s² * 0.08 s = 240 rad/s.
        Spin(10, steps: 20);
        AssertClose(Body.MaxAngularSpeed, Body.AngularVelocity.Y);

        void Spin(float torque, int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                // Added anew before each step, because it acts for one step only.
                Body.AddRelativeTorque(torque * Vector3.UnitY);
                _bench.Game.Frames();
            }
        }
    }

    [Fact]
    public void A_force_acts_in_the_step_in_which_it_was_added_and_only_along_free_axes()
    {
        Body.Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezePositionZ;
        Body.AddForce(new Vector3(5, 5, 5));
        _bench.Game.Frames();

        // 5 N on 0.5 kg is 10 m/s², so the first step already moves the body by 0.00016 m.
        Assert.Equal(0, Vector3.Distance(new Vector3(10 * Dt * Dt, 0, 0), Body.Position), 1e-7f);
        // The speed stays at 0.04 m/s in a second step, so the force was used up in the first.
        _bench.Game.Frames();
        AssertClose(10 * Dt, Body.LinearVelocity.Length());
    }

    [Fact]
    public void Mass_properties_follow_the_solid_colliders_until_they_are_fixed()
    {
        // Two equal balls on a diagonal: a dumb-bell whose axis is principal.
        _bench.Hull.Enabled = false;
        Body.Object.Add(new SphereCollider(0.1f));
        var second = Body.Object.AddChild("Ball", new Vector3(0.6f, 0.8f, 0)).Add(new SphereCollider(0.1f));
        // Large enough to upset the moments if triggers counted.
        Body.Object.Add(new SphereCollider(3) { IsTrigger = true });

        var (center, moments, axes) = Body.MassProperties;
        // Both balls together: 0.4 * m * r² with the whole mass of 0.5 kg.
        const float ball = 0.4f * 0.5f * 0.1f * 0.1f;
        Assert.Equal(0, Vector3.Distance(new Vector3(0.3f, 0.4f, 0), center), 1e-5f);
        // Turned into the principal axes, the dumb-bell's direction picks out the moment about
        // itself, whichever axis that is.
        AssertClose(ball, (moments * axes.Unrotate(new Vector3(0.6f, 0.8f, 0))).Length());
        // Each ball is 0.5 m from the common centre, which adds 0.5 kg * 0.5² = 0.125.
        AssertClose(ball + 0.5f * 0.25f, moments.Z);

        Body.FixedMassProperties = Body.MassProperties;
        // Leaves only the ball at the origin. The fixed values hide that until they are set to
        // null.
        second.Enabled = false;
        Assert.Equal(center, Body.MassProperties.CenterOfMass);
        Body.FixedMassProperties = null;
        Assert.Equal(Vector3.Zero, Body.MassProperties.CenterOfMass);
    }

    [Fact]
    public void The_object_moves_evenly_on_frames_that_do_not_divide_into_steps()
    {
        using var other = new PhysicsBench(fps: 144);
        other.Body.UseGravity = false;
        other.Throw(Vector3.Zero, new Vector3(14.4f, 0, 0));
        other.Game.Frames(2);

        for (var i = 0; i < 20; i++)
        {
            var before = other.Body.Object.Position.X;
            other.Game.Frames();
            // 14.4 m/s at 144 frames a second is 0.1 m a frame. Moved by whole steps of 0.0576 m,
            // the object would advance by one or two of them in turn.
            AssertClose(0.1f, other.Body.Object.Position.X - before);
        }

        Assert.Equal(Vector3.Zero, Body.Position);
    }

    private static void AssertClose(float expected, float actual) =>
        Assert.Equal(expected, actual, MathF.Abs(expected) / 1000);
}

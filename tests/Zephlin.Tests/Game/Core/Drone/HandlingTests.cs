using Zephlin.Scripts.Core;
using static Zephlin.Tests.Game.Core.Drone.ProvingGround;

namespace Zephlin.Tests.Game.Core.Drone;

/// <summary>How the three default drones fly on a gamepad, against the figures that they were designed to.</summary>
public sealed class HandlingTests(ITestOutputHelper output)
{
    private const int FramePerStep = 250;

    // The figures below come from the drones' design values: four motors, the masses 0.25, 0.6 and 1.5 kg, the
    // inertias of solid boxes and 250 steps a second. With c the angular or linear damping, k = 1 - c/250.

    // Rate = 57.3 F k / (I c), with F four motors' roll or yaw factor and I that axis's inertia: for the trainer
    // 57.3 * 4 * 0.0075 * 0.944 / (0.000585 * 14) = 198 and 57.3 * 4 * 0.011 * 0.944 / (0.001067 * 14) = 159. The
    // rate builds as 1 - k^n, so 63 % takes about 1/c: 1/14, 1/20 and 1/10 s, less a little for whole steps.
    [Theory]
    [InlineData(Trainer, 198, 159, 0.072f)]
    [InlineData(FiveInch, 669, 370, 0.048f)]
    [InlineData(Lifter, 148, 120, 0.100f)]
    public void Acro_turns_at_its_rates(int drone, float roll, float yaw, float responseSeconds)
    {
        using var game = Aloft(drone, ControlsMode.Manual, FramePerStep);
        var body = game.Aircraft.RigidBody;

        Check("response", responseSeconds, SecondsUntil(game.Sticks(roll: 1), () => Spin().Z <= -0.63f * roll));
        game.Wait(1);
        Check("roll", roll, -Spin().Z);
        game.Sticks().Wait(1).Sticks(yaw: 1).Wait(1);
        Check("yaw", yaw, Spin().Y);

        Vector3 Spin() => body.Rotation.Unrotate(body.AngularVelocity) * Scalar.RadiansToDegrees;
    }

    // No closed form: a free-flight simulation of the attitude loop, whose natural frequency is sqrt(A ResponseFactor)
    // and damping ratio (c + A DampResponseFactor / 10) / (2 sqrt(A ResponseFactor)), with A = 57.3 F / I, gave the
    // time to within 5 % of a full pitch step (20°, 35°, 20°) and, in HORIZON, to within 2° of level from 179°.
    [Theory]
    [InlineData(Trainer, 20, 0.38f, 1.10f)]
    [InlineData(FiveInch, 35, 0.21f, 0.41f)]
    [InlineData(Lifter, 20, 0.51f, 1.47f)]
    public void Angle_settles_without_overshoot_and_horizon_rights_the_drone(
        int drone,
        float tilt,
        float settleSeconds,
        float rightSeconds
    )
    {
        using var game = Aloft(drone, ControlsMode.FlyByWire, FramePerStep);
        var body = game.Aircraft.RigidBody;

        Check(
            "settling",
            settleSeconds,
            SecondsUntil(game.Sticks(pitch: 1), () => body.Rotation.ToEuler().X >= 0.95f * tilt)
        );
        for (var step = 0; step < FramePerStep; step++, game.Frames())
            Assert.InRange(body.Rotation.ToEuler().X, 0.95f * tilt, 1.006f * tilt);

        game.Sticks().SwitchTo(ControlsMode.Horizon);
        body.Stop();
        body.Rotation = Rotations.Euler(0, 0, 179);
        Check(
            "righting",
            rightSeconds,
            SecondsUntil(game, () => body.Object.Up.Y > MathF.Cos(2 * Scalar.DegreesToRadians))
        );
    }

    // Each speed is a k / c, the terminal speed under damping. Top: a = 4 ThrustFactor g / m, so for the trainer
    // 4 * 0.06 * 9.81 / 0.25 * 0.9956 / 1.1 = 8.5. Climb: hover assistance lifts the square of the summed
    // ThrottleFactor, a = ((4 * 0.18)^2 / 0.25 - 1) g, giving 9.5. Fall: no thrust, a = g, giving 8.9. Flight time:
    // the battery's capacity over four motors' consumption, 650 / (4 * 0.4) = 406 s.
    [Theory]
    [InlineData(Trainer, 8.5f, 9.5f, 8.9f, 406)]
    [InlineData(FiveInch, 18.1f, 47.8f, 10.9f, 295)]
    [InlineData(Lifter, 11.7f, 21.8f, 9.8f, 500)]
    public void Arcade_reaches_its_speeds_and_holds_its_height(
        int drone,
        float top,
        float climb,
        float fall,
        float flightSeconds
    )
    {
        using var game = Aloft(drone, ControlsMode.Arcade);
        var body = game.Aircraft.RigidBody;
        var engine = game.Aircraft.EngineData;
        var height = body.Position.Y;
        var charge = engine.Battery;

        game.Sticks(pitch: 1).Wait(7);
        Check("top speed", top, body.LinearVelocity.Z);
        Assert.Equal(height, body.Position.Y, 0.001f);
        Assert.Equal(body.LinearVelocity.Z, game.Aircraft.Data.FlightStats.AbsSpeed, 0.05f);
        game.Sticks(throttle: 1).Wait(7);
        Check("climb", climb, body.LinearVelocity.Y);
        game.Sticks(throttle: -1).Wait(10);
        Check("fall", fall, -body.LinearVelocity.Y);
        Check("flight time", flightSeconds, 24 * 100 / (charge - engine.Battery));
    }

    [Theory]
    [InlineData(ControlsMode.Manual)]
    [InlineData(ControlsMode.Horizon)]
    [InlineData(ControlsMode.FlyByWire)]
    [InlineData(ControlsMode.Arcade)]
    public void Each_stick_moves_the_camera_its_own_way_in_the_frame_that_reads_it(ControlsMode mode)
    {
        using var game = Aloft(FiveInch, mode);
        var camera = game.Aircraft.MainCamera.Object;

        Assert.True(Rise(() => game.Sticks(throttle: 1), () => camera.Position.Y));
        Assert.True(Rise(() => game.Sticks(yaw: 1), () => camera.Forward.X));
        Assert.True(Rise(() => game.Sticks(pitch: 1), () => -camera.Forward.Y));
        Assert.True(Rise(() => game.Sticks(roll: 1), () => -camera.Right.Y));

        bool Rise(Action push, Func<float> read)
        {
            game.Sticks().PutDrone(100 * Vector3.UnitY).Press(Key.C).Wait(0.1);
            var before = read();
            push();
            game.Frames();
            return read() > before;
        }
    }

    [Theory]
    [InlineData(false, true, -0.6f, 0.4f)]
    [InlineData(false, true, -0.1f, 1)]
    [InlineData(false, true, 0.4f, 2.2f)]
    [InlineData(false, true, 1, 4)]
    [InlineData(false, false, -0.5f, 0.5f)]
    [InlineData(true, true, 0.05f, 1)]
    [InlineData(true, true, 0.3f, 1.6f)]
    [InlineData(true, true, 0.6f, 1.2f)]
    [InlineData(true, false, -1, -2)]
    public void The_throttle_lifts_as_the_controller_shapes_it(
        bool biDirectional,
        bool hover,
        float stick,
        float liftInG
    )
    {
        using var game = Aloft(Trainer, ControlsMode.Manual);
        var settings = game.Aircraft.Data.Settings;
        var body = game.Aircraft.RigidBody;
        settings.BiDirThrottle = biDirectional;
        settings.HoverThrottle = hover;
        settings.ThrottleFactor = 2;
        settings.DeadZoneHT = 0.1f;
        body.Mass = 1;
        body.LinearDamping = 0;

        game.Sticks(throttle: stick).Wait(1);

        Assert.Equal(liftInG, body.LinearVelocity.Y / 9.81f + 1, 0.02f);
    }

    // With these settings half a roll stick turns the trainer at 0.375 of its full yaw rate of 159 °/s.
    [Theory]
    [InlineData(YawIntegrationMode.Additive, YawPriorityMode.Auto, 0.5f, -0.5f, -0.125f)]
    [InlineData(YawIntegrationMode.Exclusive, YawPriorityMode.Auto, 0.5f, -0.5f, 0.375f)]
    [InlineData(YawIntegrationMode.Exclusive, YawPriorityMode.Auto, 0.05f, -0.5f, -0.5f)]
    [InlineData(YawIntegrationMode.Exclusive, YawPriorityMode.Manual, 0.5f, -0.5f, -0.5f)]
    [InlineData(YawIntegrationMode.Exclusive, YawPriorityMode.Manual, 0.5f, -0.05f, 0.375f)]
    public void Arcade_shares_the_yaw_between_the_bank_and_the_stick(
        YawIntegrationMode mode,
        YawPriorityMode priority,
        float roll,
        float yaw,
        float share
    )
    {
        using var game = Aloft(Trainer, ControlsMode.Arcade);
        var body = game.Aircraft.RigidBody;
        game.Aircraft.Data.Settings.Arcade = new ArcadeModeSettings { YawMode = mode, YawPriority = priority };

        game.Sticks(yaw: yaw, roll: roll).Wait(1);

        Assert.Equal(share * 159, body.Rotation.Unrotate(body.AngularVelocity).Y * Scalar.RadiansToDegrees, 2f);
    }

    [Fact]
    public void A_flight_is_the_same_at_any_frame_rate()
    {
        var reference = Fly(240);
        foreach (var fps in (int[])[30, 60])
        {
            var miss = Vector3.Distance(reference, Fly(fps));
            output.WriteLine($"{fps} fps: {miss} m off after {(reference - 300 * Vector3.UnitY).Length()} m");
            Assert.InRange(miss, 0, 8.5f / fps);
        }

        static Vector3 Fly(int fps)
        {
            using var game = Aloft(Trainer, ControlsMode.Arcade, fps);
            game.Sticks(throttle: 0.5f, pitch: 1).Wait(2).Sticks(pitch: 0.7f, roll: 1).Wait(2).Sticks(yaw: -1).Wait(1);
            return game.Drone.Position;
        }
    }

    private static float SecondsUntil(GameDriver game, Func<bool> condition)
    {
        var start = game.Host.Clock.Time;
        return (float)(game.Until(condition, seconds: 5).Host.Clock.Time - start);
    }

    private void Check(string figure, float designed, float flown)
    {
        output.WriteLine($"{figure}: {flown} against {designed}");
        Assert.InRange(flown, 0.95f * designed, 1.05f * designed);
    }
}

/*
 * Checks a drone's life around its flying: resets, height, weather, signal delay, battery, map
 * boundary, control modes, interactions and the memory that a step takes. Each test starts a game
 * of its own, on the proving ground through Start or Aloft or on a real map through InMap, and
 * then works the sticks and keys while time runs. Results are read from the drone, its rigid body
 * or the physics after enough frames have passed. The figures for Trainer and Lifter depend on
 * those drones' masses and damping.
 */
using Zephlin.Content.Maps.Airfield;
using Zephlin.Playtest.Bench;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Drone.Behaviours;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Map.Conditions;
using static Zephlin.Tests.Game.Core.Drone.ProvingGround;

namespace Zephlin.Tests.Game.Core.Drone;

public sealed class DroneLifeTests
{
    /// <summary>
    /// Lies 2 m up on purpose: with the snap to ground, a reset has to end on the ground below and
    /// not at this height.
    /// </summary>
    private static readonly SpawnPointData Pad = new(
        "pad",
        new Vector3(5, 2, 5),
        Rotations.Yaw(90),
        SnapToGround: true
    );

    private static readonly MapConditionsData Storm = MapConditionsData.Empty with
    {
        Wind = new(true, 0.1f, new Vector3(3, 0, 0)),
        Turbulence = new(true, 0.06f, 0.1f),
    };

    [Fact]
    public void A_reset_sets_the_drone_down_as_new_though_the_throttle_is_held_in_a_storm()
    {
        using var game = Aloft(Lifter, ControlsMode.Arcade);
        var drone = game.Aircraft;
        drone.ApplyMapConditions(Storm);
        // The weight counts only from the next physics step, so it is read after the wait: 1.5 kg
        // of drone and 0.5 kg added make the 2 below.
        drone.AddWeight(0.5f, WeightStrategy.NextFixedUpdate);
        drone.StartCameraShutdown();
        drone.StartForcedBatteryDischarge();
        game.Sticks(throttle: 1).Wait(2);
        Assert.Equal(2, drone.GetTotalWeight(), 0.001f);

        // The throttle stays at full through the reset, so a drone released too early would have
        // left the pad by the time its position is checked.
        game.Await(game.Drone.ResetToSpawnAsync(Pad, CancellationToken.None));

        Assert.InRange(Vector3.Distance(new Vector3(5, 0.08f, 5), drone.RigidBody.Position), 0, 0.01f);
        Assert.Equal(1.5f, drone.GetTotalWeight(), 0.001f);
        Assert.Equal(100, drone.EngineData.Battery, 0.1f);
        Assert.False(drone.IsVideoSignalLost);

        // The jump of 300 m is no speed: what is shown only fades.
        Assert.InRange(drone.Data.FlightStats.AbsSpeed, 0, 22);
        // The stick is still held, so the drone must now climb by itself: the reset may not leave
        // the controls dead.
        game.Wait(1);
        Assert.True(drone.DistanceToGround > 1);
    }

    [Fact]
    public void A_reset_over_a_void_fails()
    {
        using var game = Start().ExpectError("No ground found, cannot snap.");
        // Starts below the ground, where a search downwards finds nothing. The task is only
        // awaited inside Assert.Throws, as that is where its failure surfaces.
        var reset = game.Drone.ResetToSpawnAsync(Pad with { Position = -9 * Vector3.UnitY }, CancellationToken.None);

        Assert.Equal(
            "Drone snap to ground failed. SpawnId:pad",
            Assert.Throws<InvalidOperationException>(() => game.Await(reset)).Message
        );
        Assert.Equal(float.PositiveInfinity, game.Drone.DistanceToGround);
    }

    [Fact]
    public void The_angle_hold_is_not_kicked_by_a_recovery_or_by_rolling_through_the_inverted()
    {
        // At 250 frames a second a frame is one physics step, so the frames counted below are
        // steps.
        using var game = Aloft(Trainer, ControlsMode.FlyByWire, fps: 250);
        var body = game.Aircraft.RigidBody;
        // The recovery levels a drone tilted by about 20° at once. Taken for motion, 20° within a
        // step of 4 ms would be 5000° a second, and the damping would answer with a violent kick.
        game.Sticks(pitch: 1).Wait(2).Sticks().Press(Key.C).Frames(2);
        Assert.InRange(body.AngularVelocity.Length(), 0, 0.5f);

        // Stops less than 2° short of the inverted, where the angle jumps from -180° to 180°. The
        // trainer rolls at about 198° a second, or 3.5 rad/s, so a limit of 6 allows the roll
        // itself but no kick on top.
        game.SwitchTo(ControlsMode.Manual).Sticks(roll: 1).Until(() => body.Rotation.ToEuler().Z < -178);
        game.Aircraft.TrySetControlsMode(ControlsMode.FlyByWire);
        for (var step = 0; step < 5; step++, game.Frames())
            Assert.InRange(body.AngularVelocity.Length(), 0, 6);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(180)]
    public void The_height_is_the_same_at_any_tilt(float roll)
    {
        using var game = Aloft(Trainer, ControlsMode.Manual);
        game.Aircraft.RigidBody.Rotation = Rotations.Euler(0, 0, roll);
        // Measured along the drone's own axis, the height would read about 600 m at a roll of 60°,
        // and at 180° there would be no ground at all.
        Assert.Equal(300 - 0.045f, game.Frames().Drone.DistanceToGround, 0.01f);
    }

    [Theory]
    [InlineData(Trainer, 3.6f)]
    [InlineData(Lifter, 0.65f)]
    public void Wind_and_gusts_move_a_drone_only_in_the_air(int drone, float drift)
    {
        using var game = Start(drone);
        var body = game.Aircraft.RigidBody;
        game.Drone.ApplyMapConditions(Storm);
        game.SwitchTo(ControlsMode.Arcade).Wait(2);
        // Distance and spin are added up only because both have to be nothing on the ground.
        Assert.InRange(body.Position.Horizontal().Length() + body.AngularVelocity.Length(), 0, 0.001f);

        // Seven seconds bring the drift close to its final speed, at which drag balances the wind.
        // The gusts show as spin, which has to be there but stay small.
        game.PutDrone(50 * Vector3.UnitY).Wait(7);
        Assert.Equal(drift, body.LinearVelocity.X, 0.02f * drift);
        Assert.InRange(body.AngularVelocity.Length(), 0.001f, 5);
    }

    [Fact]
    public void A_delayed_signal_arrives_late_and_a_pause_does_not_count()
    {
        using var game = Aloft(Trainer, ControlsMode.Manual);
        var body = game.Aircraft.RigidBody;
        game.Drone.ApplyMapConditions(MapConditionsData.Empty with { ControlSignal = new(true, 0.3f) });
        // The first second fills the delay with centred sticks. The yaw then has 0.1 s before the
        // pause and 0.1 s after it, 0.2 of the 0.3 s needed; if the 2 s of pause counted, the
        // drone would already be turning.
        game.Wait(1).Sticks(yaw: 1).Wait(0.1).Press(Key.Escape).Wait(2).Press(Key.Escape).Wait(0.1);
        Assert.Equal(0, body.AngularVelocity.Y);

        // Brings the flown time to 0.35 s, just past the delay.
        game.Wait(0.15);
        Assert.True(body.AngularVelocity.Y > 0);
    }

    [Fact]
    public void A_forced_discharge_empties_the_battery_in_twenty_seconds()
    {
        using var game = Aloft(Trainer, ControlsMode.Arcade);
        var status = game.Drone.Status;
        var engine = game.Aircraft.EngineData;
        game.Drone.StartForcedBatteryDischarge();
        // A full battery drained in 20 s loses 5 % a second, so 2.5 % are left here and nothing at
        // 20.1 s.
        game.Wait(19.5);
        Assert.False(status.FlightDisabled);

        // The idle quarter, and a third of the rest for half a throttle.
        Assert.Equal(25 + 75 * 0.5f / 3, engine.Engine, 0.1f);

        game.Wait(0.6);
        Assert.Equal((FailureSource.BatteryDischarged, 0, 0), (status.FailureSource, engine.Battery, engine.Engine));
    }

    [Fact]
    public void The_drone_slides_along_the_maps_boundary()
    {
        using var game = Aloft(Trainer, ControlsMode.Arcade);
        // Put 5 m outside and moving outwards at 10 m/s: the drone has to be set back onto the
        // boundary and lose the outward speed, but keep the 4 m/s along it.
        game.PutDrone((BoundsMetres + 5) * Vector3.UnitY, new Vector3(4, 10, 0)).Frames();

        Assert.Equal(BoundsMetres, game.Aircraft.RigidBody.Position.Length(), 0.01f);
        Assert.InRange(Vector3.Distance(new Vector3(4, 0, 0), game.Aircraft.RigidBody.LinearVelocity), 0, 0.1f);
    }

    [Fact]
    public void The_mode_key_goes_round_the_available_modes()
    {
        using var game = Aloft(Trainer, ControlsMode.Manual);
        Assert.Equal(
            [ControlsMode.Horizon, ControlsMode.FlyByWire, ControlsMode.Arcade, ControlsMode.Manual],
            Round(4)
        );

        // Manual is no longer allowed. Were the drone still in it, the round would come to
        // FlyByWire first, but Arcade is expected.
        game.Drone.SetAvailableControlsModes(ControlsModeMask.FlyByWire | ControlsModeMask.Arcade);
        Assert.Equal([ControlsMode.Arcade, ControlsMode.FlyByWire], Round(2));
        Assert.False(game.Drone.TrySetControlsMode(ControlsMode.Manual));

        // 16 stands for none of the four modes, and a mask without a usable mode falls back to all
        // of them.
        game.Drone.SetAvailableControlsModes((ControlsModeMask)16);
        Assert.Equal(ControlsModeMask.All, game.Drone.AvailableControlsModes);
        Assert.False(game.Drone.TrySetControlsMode((ControlsMode)4));

        // The presses happen while the list is filled, one after the other, and each entry is the
        // mode right after its press.
        List<ControlsMode> Round(int presses) =>
            [.. Enumerable.Range(0, presses).Select(_ => game.Press(Key.V).Drone.ControlsMode)];
    }

    [Fact]
    public void The_interaction_key_runs_the_first_available_action_of_the_highest_priority_but_not_in_a_pause()
    {
        using var game = Start();
        List<string> done = [];
        Errand[] errands =
        [
            new("first", DroneInteractionPriority.Gadget, done),
            new("second", DroneInteractionPriority.Gadget, done),
            new("context", DroneInteractionPriority.Context, done),
        ];
        foreach (var errand in errands)
        {
            game.Drone.RegisterInteraction(errand);
            game.Drone.SetInteractionAvailable(errand, true);
        }

        // Each press comes before the change on its line: context wins by priority, then first by
        // order of registration, then second once first is gone. The last press falls into the
        // pause and adds nothing.
        game.Press(Key.Space).Drone.SetInteractionAvailable(errands[2], false);
        game.Press(Key.Space).Drone.UnregisterInteraction(errands[0]);
        game.Press(Key.Space).Host.Clock.TimeScale = 0;
        game.Press(Key.Space);

        Assert.Equal(["context", "first", "second"], done);
    }

    [Fact]
    public void A_step_of_flight_allocates_nothing_and_a_finished_map_leaves_no_body_behind()
    {
        using var game = TestGame.InMap(assembly: Lifter);
        game.Drone.ApplyMapConditions(Storm);
        game.Sticks(throttle: 0.5f).Wait(2);
        // Added after two seconds of flight, to leave out what starting up allocates; the median
        // also forgives a single odd step, unlike the test below.
        var meter = game.Drone.Object.Add<StepMeter>();
        game.Sticks(pitch: 1).Wait(1);
        Assert.Equal(0, meter.MedianAllocatedBytes);

        game.LeaveMap();
        Assert.Equal(0, game.Host.Physics.BodyCount);
        Assert.InRange(game.Host.Physics.ColliderCount, 0, 10);
    }

    [Fact]
    public void No_step_of_a_take_off_allocates()
    {
        using var game = TestGame.InMap();

        // A flight before, so that the physics has grown to what flying needs.
        game.Sticks(throttle: 0.5f).Wait(1).Sticks().LeaveMap().StartMap(AirfieldMap.Key);
        // The meter sits on the drone's object, so it has to be added after the second map has
        // started, and before the throttle, to catch the take-off itself.
        var meter = game.Drone.Object.Add<StepMeter>();
        game.Sticks(throttle: 0.5f).Wait(1);

        Assert.Equal(2, game.Log.Lines.Count(line => line.StartsWith("[Drone] Locked mass properties")));
        Assert.All(meter.AllocatedBytes, bytes => Assert.Equal(0, bytes));
    }

    /// <summary>
    /// Writes its name into a list shared by the errands, so that the list shows which ones ran and
    /// in what order.
    /// </summary>
    private sealed record Errand(string Name, DroneInteractionPriority Priority, List<string> Done) : IDroneInteraction
    {
        public void Interact() => Done.Add(Name);
    }
}

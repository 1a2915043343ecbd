/*
 * Flies drones over the bare map of ProvingGround, or a default one, to pin down which contacts
 * are harmless and which end the flight. Each test places or steers a drone, lets the game run and
 * reads the drone's status, where an empty FailureSource means that nothing broke. Speeds,
 * distances and times are chosen so that each result lies clearly on one side of a limit.
 */
using Zephlin.Scripts.Core;
using static Zephlin.Tests.Game.Core.Drone.ProvingGround;

namespace Zephlin.Tests.Game.Core.Drone;

public sealed class LandingAndCrashTests
{
    [Fact]
    public void On_the_keyboard_the_trainer_takes_off_hovers_flies_a_circuit_and_lands()
    {
        using var game = TestGame.InMap(assembly: Trainer);
        var status = game.Drone.Status;
        var body = game.Aircraft.RigidBody;
        game.SwitchTo(ControlsMode.Arcade).Hold(Key.W).Wait(1).Release(Key.W);
        // Taken after a second of forward stick on the ground, which must not lift the drone; the
        // circuit is measured from here.
        var pad = body.Position;
        Assert.True(status.Grounded);

        game.Hold(Key.R).Wait(0.6).Release(Key.R).Wait(6);
        var hover = body.Position;
        game.Wait(3);
        Assert.InRange(game.Drone.DistanceToGround, 3, 8);
        Assert.InRange(Vector3.Distance(hover, body.Position), 0, 0.01f);

        for (var leg = 0; leg < 4; leg++)
        {
            // Two seconds forward, two to stop, then a quarter turn: 90 / 159 s of yaw makes 90°
            // at 159° a second.
            game.Hold(Key.W).Wait(2).Release(Key.W).Wait(2).Hold(Key.E).Wait(90 / 159.0).Release(Key.E).Wait(1);
            // Four equal legs with quarter turns form a square, so the first three end over 10 m
            // from the pad and the fourth ends back near it.
            Assert.Equal(leg < 3, (body.Position - pad).Horizontal().Length() > 10);
        }

        game.Hold(Key.F).Until(() => status.Grounded).Release(Key.F).Wait(1);
        Assert.Equal((true, ""), (status.Grounded, status.FailureSource));
    }

    [Theory]
    [InlineData(Trainer)]
    [InlineData(FiveInch)]
    [InlineData(Lifter)]
    public void A_wall_at_speed_crashes_the_drone(int drone)
    {
        using var game = Start(drone);
        var status = game.Drone.Status;
        game.Sticks(pitch: 1)
            .SwitchTo(ControlsMode.Arcade)
            .PutDrone(new Vector3(0, 3, 0))
            .Until(() => status.FlightDisabled);
        Assert.True(FailureSource.IsCrash(status.FailureSource));
        // The upper bound catches a drone that passed through the thin wall before it was stopped.
        Assert.InRange(game.Drone.Position.Z, WallZ - 0.6f, WallZ);
        game.UntilText("НЕУДАЧА");
    }

    [Theory]
    [InlineData(Trainer)]
    [InlineData(FiveInch)]
    [InlineData(Lifter)]
    public void A_gentle_landing_on_a_slope_does_no_harm_whichever_way_the_drone_faces(int drone)
    {
        using var game = Start(drone);
        var status = game.Drone.Status;
        // One game serves all 16 combinations, so damage from an earlier landing would show in the
        // later ones too.
        foreach (var mode in (ControlsMode[])[ControlsMode.Arcade, ControlsMode.Manual])
        {
            for (var heading = 0; heading < 360; heading += 45)
            {
                // A slight negative throttle sinks the drone gently from 1 m above the slope; the
                // full negative throttle afterwards presses it down.
                game.Sticks(throttle: -0.15f)
                    .SwitchTo(mode)
                    .PutDrone(OnSlope + Vector3.UnitY, heading: heading)
                    .Wait(2);
                game.Sticks(throttle: -1).Wait(1);

                // Mode and heading stand on both sides only so that a failure names the
                // combination.
                Assert.Equal((mode, heading, true, ""), (mode, heading, status.Grounded, status.FailureSource));
                // Staying within 0.3 m also shows that the drone does not slide down the slope.
                Assert.InRange(Vector3.Distance(OnSlope, game.Drone.Position), 0, 0.3f);
            }
        }
    }

    [Theory]
    [InlineData(7.5f, "")]
    [InlineData(8.5f, FailureSource.BodyCriticalHit)]
    public void A_drop_breaks_the_frame_from_its_critical_speed(float speed, string failure)
    {
        using var game = Start(FiveInch);
        // Starting just 0.1 m up keeps the impact close to the given speed: under normal gravity
        // 7.5 m/s grows to at most 7.63, still short of the limit.
        game.PutDrone(0.1f * Vector3.UnitY, -speed * Vector3.UnitY).Wait(0.2);
        Assert.Equal(failure, game.Drone.Status.FailureSource);
    }

    [Fact]
    public void Only_a_propeller_that_meets_a_solid_is_a_strike()
    {
        using var game = Aloft(Lifter, ControlsMode.Arcade);
        // The trigger sphere encloses the whole drone, propellers included, yet must not count as
        // a strike.
        game.Map.Object.AddChild("Cloud", game.Drone.Position).Add(new SphereCollider(5) { IsTrigger = true });
        game.Map.Object.AddChild("In the net's reach", game.Drone.Position - Vector3.UnitY)
            .Add(new SphereCollider(0.2f));
        game.Wait(0.2);
        // Proves that the net has noticed the solid sphere 1 m below, so the next check really
        // covers an object within the gadget's reach but out of the propellers'.
        Assert.Contains("NetGadget - Enabled!", game.Log.Lines);
        Assert.False(game.Drone.Status.FlightDisabled);

        // Outside the frame, which ends 0.21 m from the centre, and within reach of a propeller.
        game.Map.Object.AddChild("Post", game.Drone.Position + new Vector3(0.245f, 0, 0.15f))
            .Add(new CylinderCollider(0.02f, 1));
        game.Frames();
        Assert.Equal(FailureSource.PropellerCriticalHit, game.Drone.Status.FailureSource);
    }
}

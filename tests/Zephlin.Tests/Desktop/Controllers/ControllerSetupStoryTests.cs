/*
 * Sets up a radio or a gamepad by clicking through the screens as a player would, then checks that
 * the drone flies by it. AssertFliesAcro runs after the setup, again in a restarted game and again
 * after a replug, so both the saved settings and the return of the device are covered. The same
 * stick table drives the calibration and the flight, so its order and signs must suit both.
 */
using Zephlin.Content.Maps.Airfield;
using Zephlin.Scripts.Core;

namespace Zephlin.Tests.Desktop.Controllers;

[Collection<DesktopCollection>]
public sealed class ControllerSetupStoryTests
{
    private static readonly DriverOptions OnSdl = new() { UsesSdl = true };

    // Yaw, throttle, roll, pitch. The radio's throttle is its first axis and is parked; its pitch is reversed.
    private static readonly StickTravel[] Radio =
    [
        new(5, 0.6f),
        new(0, 0.7f, Rest: -0.7f),
        new(3, 0.8f),
        new(1, -0.75f),
    ];
    private static readonly StickTravel[] Gamepad = [new(0), new(1, -1), new(2), new(3, -1)];

    [Theory]
    [InlineData(ControllerKind.Radio)]
    [InlineData(ControllerKind.Gamepad)]
    public void Set_up_through_the_screens_it_flies_ACRO_also_after_a_restart_and_a_replug(ControllerKind kind)
    {
        var sticks = kind == ControllerKind.Radio ? Radio : Gamepad;
        using var game = TestGame.InLobby(OnSdl);
        PlugIn(game).Click("Настройки").Click("ACRO", 2).Click("Контроллер").Click("Калибровка").Calibrate(sticks);
        // Forward on the radio's pitch stick is a raw -0.75, which needs turning round here. The
        // gamepad's upward -1 is already turned round when it is read.
        if (kind == ControllerKind.Radio)
            game.Click("Инверсия: НЕТ", 4);
        AssertFliesAcro(game.Click("Назад").StartMap(AirfieldMap.Key), sticks);

        using var restarted = game.Restarted(OnSdl);
        AssertFliesAcro(PlugIn(restarted).StartMap(AirfieldMap.Key), sticks);
        // No map is started here: the device comes back in the middle of a flight.
        AssertFliesAcro(PlugIn(restarted.Unplug().Wait(0.2)), sticks);

        GameDriver PlugIn(GameDriver driver) => driver.Plug(kind).Axis(sticks[1].Axis, sticks[1].Rest);
    }

    private static void AssertFliesAcro(GameDriver game, StickTravel[] sticks)
    {
        var drone = game.Host.World.Find<DroneController>()!;
        var body = drone.RigidBody;
        var input = game.Resolve<IInputHandler>();
        Assert.Equal(ControlsMode.Manual, drone.Data.Settings.ControlsMode);

        var heightBefore = body.Position.Y;
        game.Axis(sticks[1].Axis, sticks[1].Reach).Wait(3);
        // The radio sends only 0.7 at full throttle, so a reading of 1 shows that the calibrated
        // range is in use.
        Assert.Equal(1, input.GetAxisValue(Constants.THROTTLE_AXIS), 0.001f);
        Assert.True(body.Position.Y > heightBefore + 3, "Full throttle must climb.");
        Assert.True(body.AngularVelocity.Length() < 0.05f, "Centred sticks must not turn the drone.");

        // Right turns the nose right or banks right, and forward puts the nose down.
        AssertTurnsAbout(sticks[0], Vector3.UnitY);
        AssertTurnsAbout(sticks[2], -Vector3.UnitZ);
        AssertTurnsAbout(sticks[3], Vector3.UnitX);

        void AssertTurnsAbout(StickTravel stick, Vector3 bodyAxis)
        {
            foreach (var direction in new[] { 1, -1 })
            {
                game.Axis(stick.Axis, direction * stick.Reach).Wait(0.1);
                // The drone has turned by now, so the world's angular velocity is brought into the
                // body's own axes before it is compared.
                var spin = Vector3.Transform(body.AngularVelocity, Quaternion.Inverse(body.Rotation));
                // A dot product of 0.98 allows about 11 degrees between the axes, and the 1.001
                // allows for rounding.
                Assert.InRange(Vector3.Dot(Vector3.Normalize(spin), direction * bodyAxis), 0.98f, 1.001f);
                // The pause lets the spin die down, or it would mix into the next direction's
                // reading.
                game.Axis(stick.Axis, 0).Wait(0.7);
            }
        }
    }
}

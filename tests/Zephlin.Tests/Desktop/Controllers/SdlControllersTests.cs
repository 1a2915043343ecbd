/*
 * Plugs a radio and a gamepad into a game that runs on SDL, feeds them raw axis and button values
 * and compares what their named controls read. The radio must pass its values on unchanged, while
 * the gamepad's are flipped, cut and stretched. Both tests repeat their readings after a replug,
 * and both take the last device in the list as the one just plugged in.
 */
namespace Zephlin.Tests.Desktop.Controllers;

[Collection<DesktopCollection>]
public sealed class SdlControllersTests
{
    [Fact]
    public void A_radio_is_read_raw_on_all_eight_axes_and_is_the_same_device_after_a_replug()
    {
        using var game = TestGame.Empty(new DriverOptions { UsesSdl = true });
        var first = PlugAndCheck();
        game.Unplug();
        Assert.DoesNotContain(first, game.Host.Input.Devices);

        var second = PlugAndCheck();
        Assert.Equal(first.Key, second.Key);
        Assert.Equal(first.Controls.Select(control => control.Path), second.Controls.Select(control => control.Path));

        InputDevice PlugAndCheck()
        {
            var radio = Assert.IsType<Joystick>(game.Plug(ControllerKind.Radio).Host.Input.Devices[^1]);
            for (var axis = 0; axis < 8; axis++)
            {
                // The 0.01 would read as 0 if the radio had a dead zone.
                foreach (var value in new[] { -1, -0.5f, 0.01f, 1 })
                {
                    game.Axis(axis, value);
                    Assert.Equal(value, ValueOf(radio, $"axis{axis + 1}"), 0.0001f);
                }
            }

            // Raw numbers count from 0 and control names from 1, so raw 23 is "button24".
            game.Button(23, isDown: true);
            Assert.Equal(1, ValueOf(radio, "button24"));
            return radio;
        }
    }

    [Fact]
    public void A_gamepad_has_up_positive_a_dead_zone_and_analogue_triggers_also_after_a_replug()
    {
        using var game = TestGame.Empty(new DriverOptions { UsesSdl = true });
        (int Axis, float Raw, string Control, float Expected)[] readings =
        [
            (0, -1, "leftStick/x", -1),
            (1, -1, "leftStick/y", 1),
            (2, 0.05f, "rightStick/x", 0),
            (3, 1, "rightStick/y", -1),
            (4, 0.54f, "leftTrigger", 0.5f),
            (5, 1, "rightTrigger", 1),
        ];

        for (var plugs = 0; plugs < 2; plugs++, game.Unplug())
        {
            var gamepad = Assert.IsType<Gamepad>(game.Plug(ControllerKind.Gamepad).Host.Input.Devices[^1]);
            // On the second pass this also shows that the axes and buttons still held at the
            // unplug have not carried over.
            Assert.All(gamepad.Controls, control => Assert.Equal(0, control.Magnitude));
            foreach (var (axis, raw, control, expected) in readings)
            {
                game.Axis(axis, raw);
                Assert.Equal(expected, ValueOf(gamepad, control), 0.001f);
            }

            game.Button(3, isDown: true).Button(6, isDown: true);
            Assert.Equal(
                (1, 1, 0),
                (ValueOf(gamepad, "buttonNorth"), ValueOf(gamepad, "start"), ValueOf(gamepad, "buttonSouth"))
            );
        }
    }

    /// <summary>
    /// Buttons go through the same cast, so they too must be axis controls, reading 1 when pressed.
    /// </summary>
    private static float ValueOf(InputDevice device, string control) => ((AxisControl)device.Find(control)!).Value;
}

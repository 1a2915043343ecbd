/*
 * Checks how IInputHandler turns keys, gamepads, radios and touch into axis values and button
 * events. The constructor subscribes to four button events and adds a word to _raised for each, so
 * the tests can compare both number and order. BindAxis and BindHeldButton create bindings for the
 * controller in use and hand them to the settings through Activate. Most steps run frames between
 * changes; where several events must fall into one frame, the tests post them straight to the host
 * or the controller.
 */
using Zephlin.Scripts.Core;
using static Zephlin.Scripts.Core.Constants;

namespace Zephlin.Tests.Game.Core.Input;

public sealed class InputHandlerTests : IDisposable
{
    private readonly TestGame _game = TestGame.InLobby();
    private readonly IInputHandler _input;
    private readonly List<string> _raised = [];

    public InputHandlerTests()
    {
        _input = _game.Resolve<IInputHandler>();
        _input.OnRecoverButton += () => _raised.Add("recover");
        _input.OnSwitchModeButton += () => _raised.Add("mode");
        _input.OnInteractionButton += () => _raised.Add("gadget");
        _input.OnExitButton += () => _raised.Add("exit");
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("ThrottleAxis", Key.F, Key.R)]
    [InlineData("YawAxis", Key.Q, Key.E)]
    [InlineData("PitchAxis", Key.S, Key.W)]
    [InlineData("RollAxis", Key.A, Key.D)]
    [InlineData("ThrustForwardAxis", Key.K, Key.I)]
    [InlineData("ThrustLateralAxis", Key.J, Key.L)]
    public void Opposite_keys_cancel_and_losing_focus_releases_them(string axis, Key negative, Key positive)
    {
        _game.Hold(negative);
        Assert.Equal(-1, _input.GetAxisValue(axis));
        _game.Hold(positive);
        Assert.Equal(0, _input.GetAxisValue(axis));
        _game.Release(negative);
        Assert.Equal(1, _input.GetAxisValue(axis));

        // The positive key is still held and no release will come for it, so the loss of focus
        // itself has to clear it.
        _game.Host.Input.PostFocusLost();
        _game.Frames();
        Assert.Equal(0, _input.GetAxisValue(axis));
    }

    /// <summary>
    /// The vertical axes are inverted. Small values are cut off and the rest is stretched: 0.54 and
    /// 0.31 fit (raw − 0.08) / 0.92, which gives 0.5 and 0.25, while 0.1 on the pitch reads as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "YawAxis", 1)]
    [InlineData(1, -1, "ThrottleAxis", 1)]
    [InlineData(2, -0.54f, "RollAxis", -0.5f)]
    [InlineData(3, -1, "PitchAxis", 1)]
    [InlineData(3, 0.1f, "PitchAxis", 0)]
    [InlineData(4, 0.31f, "ThrustForwardAxis", -0.25f)]
    public void A_gamepad_flies_without_any_set_up(int rawAxis, float raw, string axis, float expected)
    {
        _game.Plug(ControllerKind.Gamepad).Axis(rawAxis, raw);
        Assert.Equal(expected, _input.GetAxisValue(axis), 0.001f);

        _game.Unplug();
        Assert.Equal(0, _input.GetAxisValue(axis));
    }

    [Fact]
    public void A_finger_outranks_the_radio_which_outranks_the_keys_which_outrank_a_retained_touch()
    {
        var touch = _game.Resolve<HUDInputReader>();
        _game.Plug(ControllerKind.Radio);
        BindAxis(THROTTLE_AXIS, rawAxis: 2, range: 0.8f);
        _game.Axis(2, -0.4f).Hold(Key.R);

        // An active finger wins even at 0, so its value must not be mistaken for an absent one.
        touch.SetAxis(THROTTLE_AXIS, 0, active: true, retained: false);
        Assert.Equal(0, _input.GetAxisValue(THROTTLE_AXIS));
        touch.SetAxis(THROTTLE_AXIS, 0.7f, active: false, retained: true);
        // The radio reads −0.4 / 0.8 = −0.5 and beats both the held key and the retained touch.
        Assert.Equal(-0.5f, _input.GetAxisValue(THROTTLE_AXIS), 0.001f);
        // Now the radio gives just 0.024 / 0.8 = 0.03, too little to claim the axis: the key takes
        // over, then the retained touch, and only when both are gone does the 0.03 come through.
        _game.Axis(2, 0.024f);
        Assert.Equal(1, _input.GetAxisValue(THROTTLE_AXIS));
        _game.Release(Key.R);
        Assert.Equal(0.7f, _input.GetAxisValue(THROTTLE_AXIS), 0.001f);
        touch.SetThrottleHold(false);
        Assert.Equal(0.03f, _input.GetAxisValue(THROTTLE_AXIS), 0.001f);
    }

    [Fact]
    public void A_throttle_parked_on_the_first_axis_does_not_roll_a_calibrated_radio()
    {
        // Without a calibration the first raw axis drives the roll, so a throttle stick resting at
        // its end rolls the drone.
        _game.Plug(ControllerKind.Radio).Axis(0, -1);
        Assert.Equal(-1, _input.GetAxisValue(ROLL_AXIS));

        // Once this radio has bindings, its default axes no longer count; the keys still do.
        BindAxis(ROLL_AXIS, rawAxis: 3);
        Assert.Equal(0, _input.GetAxisValue(ROLL_AXIS));
        _game.Hold(Key.D);
        Assert.Equal(1, _input.GetAxisValue(ROLL_AXIS));
    }

    [Fact]
    public void A_bound_button_replaces_the_controllers_defaults_only_while_its_controller_is_there()
    {
        const int East = 1;
        _game.Plug(ControllerKind.Gamepad).Plug(ControllerKind.Radio).Button(5, isDown: true);
        // The button is already down when it is bound. That press must raise nothing, so the list
        // stays empty until the button is released and pressed anew.
        BindHeldButton(InputHandler.SWITCH_MODE_ACTION);

        _game.Frames(3);
        Assert.Empty(_raised);
        // One event comes from the new press, however long it lasts, and one from the keyboard,
        // which a controller's binding does not replace.
        _game.Button(5, isDown: false).Button(5, isDown: true).Frames(3).Press(Key.V);
        Assert.Equal(["mode", "mode"], _raised);
        // Another gamepad's default button stays silent because the radio with the binding is
        // still plugged in.
        _game.Plug(ControllerKind.Gamepad).Button(East, isDown: true).Unplug();
        Assert.Equal(2, _raised.Count);

        // With the radio gone only the first gamepad is left, and its default button works again.
        _game.Unplug().Button(East, isDown: true);
        Assert.Equal(3, _raised.Count);
    }

    [Fact]
    public void A_tap_within_one_frame_counts_once_and_key_repeat_not_at_all()
    {
        _game.Plug(ControllerKind.Radio).Button(5, isDown: true);
        BindHeldButton(InputHandler.INTERACTION_ACTION);
        _game.Button(5, isDown: false);

        // Both changes fall between two frames, so the key is up again when the frame looks at it.
        // The tap is counted only if the events are kept, not just the final state.
        _game.Host.Input.PostKey(Key.C, isDown: true);
        _game.Host.Input.PostKey(Key.C, isDown: false);
        _game.Controller.SetButton(5, isDown: true);
        _game.Controller.SetButton(5, isDown: false);
        // The second Hold repeats a key that is already down and must not raise the mode event
        // again.
        _game.Frames().Hold(Key.V).Hold(Key.V);

        Assert.Equal(["recover", "gadget", "mode"], _raised);
    }

    [Fact]
    public void The_buttons_are_silent_until_the_last_hold_is_released()
    {
        var first = _input.MuteButtons();
        var second = _input.MuteButtons();
        first.Dispose();
        // Disposing a hold twice must release it once; otherwise it would also end the second hold
        // and the presses below would be heard.
        first.Dispose();
        _game.Press(Key.C).Press(Key.V).Press(Key.Space).Press(Key.Escape);
        second.Dispose();
        // Only this press arrives: those made while muted are dropped, not kept for later.
        _game.Press(Key.C);

        Assert.Equal(["recover"], _raised);
    }

    [Fact]
    public void Reading_the_axes_allocates_nothing_with_the_radio_present_or_gone()
    {
        _game.Plug(ControllerKind.Radio).Hold(Key.W);
        BindAxis(THROTTLE_AXIS, rawAxis: 2);
        Assert.Equal(0, BytesAllocatedByReading());
        _game.Unplug();
        Assert.Equal(0, BytesAllocatedByReading());

        long BytesAllocatedByReading()
        {
            // An unmeasured read first, so that one-time costs after plugging or unplugging do not
            // count.
            _ = _input.GetAxisValue(THROTTLE_AXIS) + _input.GetAxisValue(PITCH_AXIS);
            var before = GC.GetAllocatedBytesForCurrentThread();
            _ = _input.GetAxisValue(THROTTLE_AXIS) + _input.GetAxisValue(PITCH_AXIS);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private void BindAxis(string action, int rawAxis, float range = 1)
    {
        var control = _game.Resolve<IControllerInputReader>().GetAxes(null)[rawAxis].Control;
        // The range is symmetric about zero, so the axis value is raw / range: 0.4 with a range of
        // 0.8 reads as 0.5.
        Activate(control).Axes[action] = new AxisBinding(control, null, null, -range, range, Inverted: false);
    }

    private void BindHeldButton(string action)
    {
        // The button has to be held down before the call, since it is found by being pressed.
        Assert.True(_game.Resolve<IControllerInputReader>().TryGetPressedButton(null, out var button));
        Activate(button.Control).Buttons[action] = new ButtonBinding(button.Control, null, null);
    }

    /// <summary>
    /// Applies a set holding just this device, still without bindings, and returns it. The callers
    /// fill it in afterwards, which works only while the settings go on using this same object.
    /// </summary>
    private InputDeviceBindings Activate(InputControlReference control)
    {
        var device = new InputDeviceBindings(control.DeviceKey!, null);
        _game
            .Resolve<ControllerInputSettings>()
            .ApplyDevices(device.DeviceKey, new[] { device }.ToDictionary(d => d.DeviceKey));
        return device;
    }
}

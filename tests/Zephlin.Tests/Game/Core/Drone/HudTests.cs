/*
 * Runs the flight HUD and the lobby camera orbit inside a TestGame, feeding in pointer, gamepad
 * and drone events and reading back widgets, input axes or the pivot's rotation. Sticks collects
 * the stick widgets on screen and LeftStick asks the input handler for yaw and throttle, so the
 * stick tests cover the whole path from finger to axis value. Every test starts a game of its own
 * and disposes it; what they share is the Touch options, which switch the touch sticks on.
 */
using Zephlin.Scripts;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Drone;

namespace Zephlin.Tests.Game.Core.Drone;

public sealed class HudTests
{
    private static readonly DriverOptions Touch = new() { Settings = new AppSettings { ShowTouchSticks = true } };

    [Fact]
    public void The_hud_shows_mode_and_failures_and_no_touch_sticks_on_a_desktop()
    {
        using var game = TestGame.InMap();
        Assert.Empty(Sticks(game));

        game.Click("ARCADE").UntilText("ACRO", seconds: 0.1);
        game.Drone.StartCameraShutdown();
        game.Drone.StartForcedBatteryDischarge();
        game.UntilText("НЕТ СИГНАЛА", seconds: 0.1).UntilText("ОТКАЗ БАТАРЕИ", seconds: 0.1).Wait(seconds: 0.3);
        var warning = game.Host.UI.Root.ShownWidgets().OfType<Label>().Single(label => label.Text == "ОТКАЗ БАТАРЕИ");
        // The warning blinks, so 0.3 s after it appears its opacity has to be near the low end.
        Assert.InRange(warning.Opacity, 0.15f, 0.3f);

        game.Drone.CancelForcedBatteryDischarge();
        Assert.False(game.Frames().Shows("ОТКАЗ БАТАРЕИ"));
        game.Drone.StartForcedBatteryDischarge();
        game.Frames();
        // The label found before the cancel is read again: the HUD has to reuse that widget and
        // restart its blink from full opacity, not from where it faded.
        Assert.Equal(1, warning.Opacity);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_stick_follows_its_first_finger_in_a_square_and_may_hold_the_throttle(
        bool throttleHold,
        float throttleAfter
    )
    {
        using var game = TestGame.InMap(options: Touch);
        game.Resolve<HUDInputReader>().SetThrottleHold(throttleHold);
        var center = Sticks(game)[0].Bounds.Center;

        // The finger ends far outside the stick on both axes. Clamping in a square gives (1, 1),
        // where a circle would give about 0.71 on each; a smaller Y is higher on the screen, hence
        // the positive throttle.
        game.Pointer(PointerPhase.Down, center, id: 0)
            .Pointer(PointerPhase.Move, center + new Vector2(500, -500), id: 0);
        // A second finger that taps the same stick must neither take it over nor reset it when it
        // lifts.
        game.Pointer(PointerPhase.Down, center, id: 1).Pointer(PointerPhase.Up, center, id: 1);
        Assert.Equal((1, 1), LeftStick(game));

        game.Pointer(PointerPhase.Up, center, id: 0);
        Assert.Equal((0, throttleAfter), LeftStick(game));

        // Hiding the HUD clears even a held throttle, which the case with the hold would otherwise
        // leave at 1.
        game.Drone.SetHudVisibility(false);
        Assert.Equal((0, 0), LeftStick(game));
    }

    [Fact]
    public void A_floating_stick_comes_to_the_finger_without_moving_a_held_throttle()
    {
        using var game = TestGame.InMap(options: Touch);
        game.Resolve<HUDInputReader>().SetFloatingSticks(true);
        var stick = Sticks(game)[0];
        var home = stick.Bounds;
        var elsewhere = new Vector2(700, 500);
        game.Drag(elsewhere, elsewhere - new Vector2(0, 180));
        var held = LeftStick(game).Throttle;

        game.Pointer(PointerPhase.Down, elsewhere).Pointer(PointerPhase.Move, elsewhere);
        // The held value has to lie well between the ends, or a throttle that jumped to 0 or 1 on
        // the next touch could pass unnoticed.
        Assert.InRange(held, 0.1f, 0.9f);
        Assert.Equal(held, LeftStick(game).Throttle, tolerance: 0.001f);
        Assert.Equal(elsewhere.X, stick.Bounds.Center.X, tolerance: 0.1f);

        game.Pointer(PointerPhase.Up, elsewhere);
        Assert.Equal(home, stick.Bounds);
    }

    [Fact]
    public void The_lobby_orbit_turns_four_degrees_for_a_hundred_pixels_and_coasts()
    {
        using var game = TestGame.Empty(new DriverOptions { Size = new PixelSize(1920, 1080) });
        var pivot = game.Host.World.Persistent.AddChild("Pivot").Add<TestLobbyCameraOrbit>().Object;

        game.Pointer(PointerPhase.Down, Vector2.Zero).Pointer(PointerPhase.Move, new Vector2(100, 1000));
        Assert.Equal(4, pivot.Rotation.ToEuler().Y, tolerance: 0.01f);

        // The geometric series 4 / (1 − 0.92), and the pitch at its limit.
        game.Wait(seconds: 3);
        // X is the pitch, stopped at 80°, and Y the yaw, which coasts from 4° to 4 / 0.08 = 50°.
        Assert.True(Vector3.Distance(new Vector3(80, 50, 0), pivot.Rotation.ToEuler()) < 0.05f);
    }

    [Fact]
    public void Turning_the_lobby_orbit_with_a_gamepad_allocates_nothing()
    {
        using var game = TestGame.Empty();
        var pivot = game.Host.World.Persistent.AddChild("Pivot").Add<TestLobbyCameraOrbit>().Object;
        game.Plug(ControllerKind.Gamepad).Axis(0, 1).Frames(2);

        // The frames already run keep first-use allocations out of the count. The counter covers
        // the current thread alone, so the game has to run its frames on the test's thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the orbit did turn, since an idle one would also allocate nothing.
        Assert.NotEqual(0, pivot.Rotation.ToEuler().Y);
    }

    private static List<HUDStickInputView> Sticks(TestGame game) =>
        [.. game.Host.UI.Root.ShownWidgets().OfType<HUDStickInputView>()];

    private static (float Yaw, float Throttle) LeftStick(TestGame game)
    {
        var input = game.Resolve<IInputHandler>();
        return (input.GetAxisValue(Constants.YAW_AXIS), input.GetAxisValue(Constants.THROTTLE_AXIS));
    }
}

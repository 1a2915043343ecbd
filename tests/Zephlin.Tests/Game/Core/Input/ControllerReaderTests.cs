/*
 * Tests the layers that read controllers: the reader the game resolves, the Android reader over a
 * plugin, and the composite that joins raw and engine controls. Controls are addressed by a device
 * key and a control id, and a read succeeds only while a device with that key is present. The
 * nested Plugin plays a pad with two axes and one pressed button; it can be made to fail and
 * records each axis read, which makes retries and caching visible.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Tests.Game.Core.Input;

public sealed class ControllerReaderTests
{
    [Fact]
    public void A_control_is_read_only_on_a_present_device_with_its_key()
    {
        using var game = TestGame.InLobby();
        var reader = game.Resolve<IControllerInputReader>();
        var connection = game.Resolve<IControllerConnectionService>();
        var axes = game.Plug(ControllerKind.Gamepad).Axis(0, 1).Resolve<IControllerInputReader>().GetAxes(null);
        var control = axes[0].Control;

        Assert.True(connection.IsConnected.CurrentValue);
        Assert.Equal(
            ["Левый стик / X", "Левый стик / Y", "Правый стик / X", "Правый стик / Y"],
            axes.Select(axis => axis.DisplayName)
        );
        Assert.Equal("engine:gamepad:hid:unknown:virtual gamepad:virtual gamepad", control.DeviceKey);
        Assert.Equal(1, Read(control));
        // The control id is the same, so the null comes from the foreign device key alone.
        Assert.Null(Read(control.WithDevice("engine:another")));

        game.Unplug();
        Assert.False(connection.IsConnected.CurrentValue);
        Assert.Null(Read(control));
        // A controller plugged in again gets the same key, so a reference taken before the
        // unplugging works once more.
        game.Plug(ControllerKind.Gamepad).Axis(0, -1);
        Assert.Equal(-1, Read(control));

        float? Read(InputControlReference axis) => reader.TryReadAxis(axis, out var value) ? value : null;
    }

    [Fact]
    public void A_failing_plugin_is_tried_once_a_second_and_a_missing_one_is_silent()
    {
        using var game = TestGame.Empty();
        var plugin = new Plugin { IsBroken = true };
        var reader = new AndroidRawControllerInputReader(game.Host.Clock, plugin);
        var withoutPlugin = new AndroidRawControllerInputReader(game.Host.Clock);

        // Availability is asked before each frame is run. 150 frames are 2.5 s, with attempts at
        // 0, 1 and 2 s, hence three warnings; a reader without a plugin must add none.
        for (var frame = 0; frame < 150; frame++, game.Frames())
            Assert.False(reader.IsAvailable || withoutPlugin.IsAvailable);
        Assert.Equal(3, game.Log.Warnings.Count());

        plugin.IsBroken = false;
        // The next attempt comes up to a second after the last failure, so a repaired plugin is
        // not noticed at once.
        game.Wait(1);
        Assert.True(reader.IsAvailable);
    }

    [Fact]
    public void Raw_controls_come_before_the_engines_and_are_fetched_once_a_frame()
    {
        using var game = TestGame.Empty();
        var plugin = new Plugin();
        using var engine = new EngineControllerInputReader(game.Plug(ControllerKind.Radio).Host.Input);
        var reader = new CompositeControllerInputReader(engine, new(game.Host.Clock, plugin));

        // A key that belongs to neither source limits nothing: two plugin axes come first, then
        // eight of the radio, whose first one stands at index 2.
        var axes = reader.GetAxes("neither prefix");
        Assert.Equal(
            (10, "1:androidraw:pad:1", "Ось 1"),
            (axes.Count, axes[1].Control.CreateId(), axes[2].DisplayName)
        );

        // Id 70 lies beyond the two axes the plugin lists, so its value is not kept for the frame.
        var uncached = axes[1].Control with { ControlId = "70" };
        foreach (var control in new[] { axes[1].Control, axes[1].Control, uncached, uncached })
            reader.TryReadAxis(control, out _);
        game.Frames();
        Assert.True(reader.TryReadAxis(axes[1].Control, out var value));
        Assert.Equal(0.5f, value);
        // The two reads of axis 1 in the first frame reach the plugin once, both reads of 70 reach
        // it, and the new frame fetches axis 1 again.
        Assert.Equal([1, 70, 70, 1], plugin.AxesRead);

        Assert.False(reader.TryGetPressedButton("", out _));
        // A button is found only for the plugin's device key here; the empty key before it finds
        // none.
        Assert.True(reader.TryGetPressedButton("androidraw:pad", out var button));
        Assert.True(reader.TryReadButton(button.Control, out var pressed) && pressed);
    }

    private sealed class Plugin : IRawMotionPlugin
    {
        public bool IsBroken { get; set; }

        public List<int> AxesRead { get; } = [];

        public void Install()
        {
            // Thrown on every attempt while broken, so each retry leaves one warning to count.
            if (IsBroken)
                throw new InvalidOperationException("No activity.");
        }

        public bool HasConnectedController() => true;

        public bool IsDeviceConnected(string deviceKey) => deviceKey == GetDeviceKey();

        public string GetDeviceKey() => "androidraw:pad";

        public string GetDeviceDisplayName() => "Pad";

        public int GetAxisCount() => 2;

        public string GetAxisName(int axis) => $"AXIS_{axis}";

        public float GetAxis(int axis)
        {
            AxesRead.Add(axis);
            return 0.5f;
        }

        public int GetPressedButtonCode() => 96;

        public string GetButtonName(int code) => "A";

        public bool GetButton(int code) => code == 96;

        public string GetLastDebug() => "";
    }
}

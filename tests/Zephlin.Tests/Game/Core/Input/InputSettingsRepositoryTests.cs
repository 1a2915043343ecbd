/*
 * Checks how controller calibrations and bindings are kept in the profile, and what is left of
 * them when the stored JSON is damaged. The tests either save through the repository and compare
 * the raw stored record, or plant a raw record and read it back through a restarted game. The
 * record has to be planted before the restart, since the restarted game is the one that loads it.
 * RawRecord gives both ways access to the JSON without the repository's own storage type.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Tests.Game.Core.Input;

public sealed class InputSettingsRepositoryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test, so no calibration carries over from
    /// one test to the next, and Dispose ends the lobby game.
    /// </summary>
    private readonly TestGame _game = TestGame.InLobby();

    /// <summary>
    /// Resolves from _game. After a restart the repository must be resolved from the restarted game
    /// instead.
    /// </summary>
    private InputSettingsRepository Store => _game.Resolve<InputSettingsRepository>();

    private IProfileRepository Profile => _game.Resolve<IProfileRepository>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_calibration_drops_only_the_bindings_of_axes_that_it_did_not_find_again()
    {
        _game.Await(Store.SaveCalibrationAsync("engine:a", "A", [Axis("/x"), Axis("/y")]));
        _game.Await(Store.SetAxisBindingAsync("YawAxis", "0:engine:a:/x"));
        _game.Await(Store.SetAxisBindingAsync("RollAxis", "0:engine:a:/y"));
        _game.Await(Store.SetButtonBindingAsync("InteractionButton", new(Control("/b").WithDevice("engine:a"), "B")));
        // Has to stand before the call that it expects to fail: this control still belongs to
        // "other", while the active controller is "engine:a". The binding above passes because
        // WithDevice moves its control to that device.
        _game.ExpectError("Button belongs to another controller.");
        _game.Await(Store.SetButtonBindingAsync("SwitchModeButton", new(Control("/b"), "B")));

        // Without /y the RollAxis binding has nothing to point to and goes. YawAxis stays because
        // /x was found again, and the button stays although buttons are no part of a calibration.
        _game.Await(Store.SaveCalibrationAsync("engine:a", "A", [Axis("/x")]));

        // The whole record is compared, so a leftover or additional property fails the test as
        // surely as a missing one. Axes are keyed by source, device and control: 0, "engine:a" and
        // "/x" give "0:engine:a:/x".
        var expected = JObject.Parse(
            """
            { "ActiveDeviceKey": "engine:a", "InputActionOverridesJson": null, "Devices": { "engine:a": {
                "DeviceKey": "engine:a", "DeviceDisplayName": "A",
                "CalibratedAxes": { "0:engine:a:/x": {
                    "Control": { "Source": 0, "DeviceKey": "engine:a", "ControlId": "/x", "IsValid": true },
                    "DisplayName": "Левый стик, Ось X", "RawMin": -0.5, "RawMax": 0.5 } },
                "Bindings": { "YawAxis": { "AxisId": "0:engine:a:/x", "Inverted": false } },
                "ButtonBindings": { "InteractionButton": {
                    "Control": { "Source": 0, "DeviceKey": "engine:a", "ControlId": "/b", "IsValid": true },
                    "DisplayName": "B" } } } } }
            """
        );
        Assert.True(Profile.TryGetStorageData<RawRecord>(InputSettingsRepository.STORAGE_KEY, out var stored));
        Assert.True(JToken.DeepEquals(expected, stored.Members), stored.Members.ToString());
    }

    [Fact]
    public void Damaged_entries_are_left_out_and_the_sound_ones_still_fly()
    {
        // Only "sound" can be used, although its key and its device are outdated. "alien" has the
        // unknown source 7, and the -1e39 of "endless" lies beyond the range of a float, about
        // ±3.4e38. The bindings point to the sound axis, to a bad one, to null, or are null
        // themselves.
        var damaged = JObject.Parse(
            """
            { "ActiveDeviceKey": "engine:a", "Devices": { "gone": null, "bare": { "CalibratedAxes": null }, "engine:a": {
                "DeviceKey": null,
                "CalibratedAxes": {
                    "null": null,
                    "sound": { "Control": { "DeviceKey": "old", "ControlId": "/x" }, "RawMin": -1, "RawMax": 1 },
                    "alien": { "Control": { "Source": 7, "DeviceKey": "engine:a", "ControlId": "/y" } },
                    "endless": { "Control": { "DeviceKey": "engine:a", "ControlId": "/z" }, "RawMin": -1e39, "RawMax": 1 } },
                "Bindings": {
                    "YawAxis": { "AxisId": "sound" }, "RollAxis": { "AxisId": "alien" }, "PitchAxis": { "AxisId": null },
                    "ThrottleAxis": { "AxisId": "endless" }, "ThrustForwardAxis": null },
                "ButtonBindings": {
                    "InteractionButton": { "Control": { "Source": 7, "DeviceKey": "engine:a", "ControlId": "/b" } },
                    "SwitchModeButton": null } } } }
            """
        );
        Profile.SetStorageData(InputSettingsRepository.STORAGE_KEY, new RawRecord { Members = damaged });

        using var restarted = _game.Restarted();

        Assert.True(restarted.Resolve<ControllerInputSettings>().TryGetActiveDevice(out var device));
        // Axes and buttons are joined into one list, so this also proves that no button binding
        // survived.
        Assert.Equal(["YawAxis"], device.Axes.Keys.Concat(device.Buttons.Keys));
        var axis = Assert.Single(restarted.Resolve<InputSettingsRepository>().GetActiveCalibratedAxes());
        // The id is built anew from the device that the axis is stored under: "old" has given way
        // to "engine:a".
        Assert.Equal("0:engine:a:/x", axis.Control.CreateId());
        // RollAxis lost its controller binding above, yet the D key still moves the roll axis
        // fully.
        Assert.Equal(1, restarted.Hold(Key.D).Resolve<IInputHandler>().GetAxisValue(Constants.ROLL_AXIS));
    }

    /// <summary>
    /// Each case has a single fault beside otherwise usable values: an unknown source, a minimum
    /// too large for a float, or a maximum that is NaN, which Json.NET parses although standard
    /// JSON has no such number.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "Control": { "Source": 7, "DeviceKey": "engine:a", "ControlId": "/y" }, "RawMin": -1, "RawMax": 1 }"""
    )]
    [InlineData("""{ "Control": { "DeviceKey": "engine:a", "ControlId": "/y" }, "RawMin": -1e39, "RawMax": 1 }""")]
    [InlineData("""{ "Control": { "DeviceKey": "engine:a", "ControlId": "/y" }, "RawMin": -1, "RawMax": NaN }""")]
    public void A_stored_calibration_with_an_axis_that_cannot_be_flown_asks_for_a_new_one(string damagedAxis)
    {
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // damaged axis.
        var stored = JObject.Parse(
            $$"""
            { "ActiveDeviceKey": "engine:a", "Devices": { "engine:a": { "DeviceKey": "engine:a", "CalibratedAxes": {
                "0:engine:a:/x": { "Control": { "DeviceKey": "engine:a", "ControlId": "/x" }, "RawMin": -1, "RawMax": 1 },
                "damaged": {{damagedAxis}} } } } }
            """
        );
        Profile.SetStorageData(InputSettingsRepository.STORAGE_KEY, new RawRecord { Members = stored });

        using var restarted = _game.Restarted();

        // The intact /x axis beside the damaged one is not enough to count as a calibration.
        Assert.False(restarted.Resolve<InputSettingsRepository>().HasActiveControllerCalibration);
        restarted.Click("Настройки").Click("Контроллер").Click("Назначить").UntilText("Контроллер не откалиброван");
    }

    [Fact]
    public void A_calibration_skips_missing_axes_and_axes_without_a_control()
    {
        var broken = Axis("/y");
        broken.Control = null!;

        // Covers both a null entry and an axis whose control is null. Neither may stop /x from
        // being saved.
        _game.Await(Store.SaveCalibrationAsync("engine:a", "A", [null, Axis("/x"), broken]));

        Assert.Equal(["0:engine:a:/x"], Store.GetActiveCalibratedAxes().Select(axis => axis.AxisId));
        Assert.True(Store.HasActiveControllerCalibration);
    }

    /// <summary>
    /// The device differs from the "engine:a" that the tests save under, so an "engine:a" in a
    /// stored axis must have come from the repository.
    /// </summary>
    private static InputControlReference Control(string path) =>
        new(InputBindingSource.InputActionSystem, "other", path);

    private static CalibratedInputAxis Axis(string path) =>
        new()
        {
            AxisId = "",
            Control = Control(path),
            DisplayName = "Левый стик, Ось X",
            RawMin = -0.5f,
            RawMax = 0.5f,
        };

    private sealed class RawRecord : BaseStorageData
    {
        /// <summary>
        /// Json.NET puts properties without a matching member in here and writes them back at the
        /// top level, so the record keeps the shape of the stored JSON.
        /// </summary>
        [JsonExtensionData]
        public JObject Members { get; set; } = [];
    }
}

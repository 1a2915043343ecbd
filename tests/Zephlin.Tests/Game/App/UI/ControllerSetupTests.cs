/*
 * Sets up a radio controller through the settings screen: calibration, binding of axes and
 * buttons, inversion, and what happens when the player leaves, unplugs or cannot save. The
 * constructor plugs in the radio and opens the controller tab, so each test begins there. xUnit
 * makes a new instance for each case, which gives each its own game. Tests move axes and hold
 * buttons for measured times, then read the captions on the screen or the stored key.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Tests.Game.App.UI;

public sealed class ControllerSetupTests : IDisposable
{
    private const string ControllerTab = "ОСИ И КНОПКИ";

    /// <summary>
    /// In the order of the calibration steps: index 0 is moved at "1/4", index 3 at "4/4".
    /// </summary>
    private static readonly StickTravel[] Sticks = [new(3), new(2), new(0), new(1)];

    private readonly TestGame _game = TestGame.InLobby();

    public ControllerSetupTests() => _game.Plug(ControllerKind.Radio).Click("Настройки").Click("Контроллер");

    private InputSettingsRepository Store => _game.Resolve<InputSettingsRepository>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The number is how many steps are finished before leaving. A case that unplugs needs at most
    /// 3, because it moves the stick of the next step and there are four.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Leaving_calibration_stores_nothing_and_the_next_attempt_works(int stepsDone, bool unplugFirst)
    {
        _game.Click("Калибровка");
        foreach (var stick in Sticks[..stepsDone])
            _game.CalibrateStep(stick);
        if (unplugFirst)
            _game
                .UntilText($"{stepsDone + 1}/4")
                .Axis(Sticks[stepsDone].Axis, 1)
                .Wait(1)
                .Unplug()
                .Wait(5)
                .Plug(ControllerKind.Radio);

        // The wait gives a late save time to show itself before the key is checked.
        _game.Click("Назад").Wait(5);
        Assert.Null(Store.ActiveControllerDeviceKey);

        _game.Click("Назначить").UntilText("Контроллер не откалиброван").Click("КАЛИБРОВКА").Calibrate(Sticks);
        // Captions come in the order of the rows, which is not that of the steps: axis 3 is
        // calibrated first but stands second, as the left stick's X.
        Assert.Equal(
            ["Левый стик, Ось Y", "Левый стик, Ось X", "Правый стик, Ось X", "Правый стик, Ось Y"],
            _game.Texts.Where(text => text.Contains(", Ось"))
        );
    }

    [Fact]
    public void Calibration_closes_when_its_controller_is_gone_at_the_start_of_a_step()
    {
        _game
            .ExpectError("Calibration failed")
            .Click("Калибровка")
            .CalibrateStep(Sticks[0])
            .Unplug()
            .UntilText(ControllerTab);
        // With no controller plugged in, the click must leave the player on the tab.
        _game.Click("Калибровка");

        Assert.True(_game.Shows(ControllerTab));
        Assert.DoesNotContain("AxesCalibrationScreenView opened", _game.Log.Lines.Last());
        Assert.Null(Store.ActiveControllerDeviceKey);
        _game.Plug(ControllerKind.Radio).Click("Калибровка").Calibrate(Sticks);
    }

    [Fact]
    public void A_later_step_takes_neither_an_earlier_axis_nor_another_controllers()
    {
        _game.Click("Калибровка").CalibrateStep(Sticks[0]).Plug(ControllerKind.Gamepad).UntilText("2/4");

        // Axis 1 is moved on the gamepad just plugged in. After that is unplugged, the axis
        // already taken by step one is moved on the radio. Neither may advance the step.
        _game.Axis(1, 1).Wait(3).Unplug().Axis(Sticks[0].Axis, 1).Wait(3);

        Assert.True(_game.Shows("2/4") && _game.Shows("до упора и держите"));
    }

    [Fact]
    public void A_rebound_axis_keeps_its_inversion_and_survives_a_new_calibration()
    {
        _game.Click("Калибровка").Calibrate(Sticks).Click("Инверсия: НЕТ", 2);
        // The second row is yaw, inverted just before. It moves here from axis 3 to axis 0, which
        // is then centred.
        _game.Click("Назначить", 2).UntilText("РЫСКАНЬЕ").Axis(0, 1).UntilText(ControllerTab).Axis(0, 0);
        _game.Click("Калибровка").Calibrate(Sticks).Axis(0, 0.5f).Axis(3, 1);

        // Half travel on axis 0 gives 0.5 and the inversion makes it -0.5. If the new calibration
        // had restored axis 3, held at full travel, the value would be 1 or -1.
        Assert.Equal(-0.5f, _game.Resolve<IInputHandler>().GetAxisValue(Constants.YAW_AXIS), 0.001f);
    }

    [Fact]
    public void A_button_is_bound_by_an_unbroken_hold_and_leaving_or_unplugging_binds_nothing()
    {
        _game.Click("Калибровка").Calibrate(Sticks);
        _game.Click("Назначить", 6).Button(7, isDown: true).Wait(1.5).Click("Назад").Wait(3);
        _game.Click("Назначить", 6).Wait(1.5).Unplug().Wait(3).Click("Назад");
        _game.ExpectError("Failed to bind axis").Click("Назначить").Wait(3).Click("Назад");
        // Leaving at 1.5 seconds, unplugging at 1.5 seconds and trying without a controller have
        // bound nothing, so both button rows are still empty.
        Assert.Equal(2, _game.Texts.Count(text => text == "Не назначено"));

        _game.Plug(ControllerKind.Radio).Click("Назначить", 6).Button(7, isDown: true).Wait(1.5);
        // The release starts the count again: 1.5 and 1.9 seconds make 3.4 in all, but the
        // unbroken hold is 1.9 and must not bind yet. The next 0.2 brings it to 2.1, which does.
        _game.Button(7, isDown: false).Button(7, isDown: true).Wait(1.9);
        Assert.True(_game.Shows("РЕЖИМ ПОЛЁТА"));
        _game.Wait(0.2);
        Assert.True(_game.Shows(ControllerTab) && _game.Shows("Кнопка 8"));
    }

    [Fact]
    public void A_setup_that_cannot_be_saved_is_in_force_and_shown_and_each_change_is_told_once()
    {
        _game.WithUnwritableData().ExpectError("Calibration failed").ExpectError("Failed to bind axis");

        _game.Click("Калибровка").Calibrate(Sticks).Click("ПОНЯТНО");
        // All four axes are shown although the save failed, so the setup in memory is in force.
        Assert.Equal(4, _game.Texts.Count(text => text.Contains(", Ось")));
        Assert.True(_game.Click("Инверсия: НЕТ", 2).Click("ПОНЯТНО").Shows("Инверсия: ДА"));
        _game.Click("Назначить").UntilText("ТЯГА").Axis(3, 1).UntilText("ПОНЯТНО").Axis(3, 0).Click("ПОНЯТНО");
        Assert.Equal("Левый стик, Ось X", _game.TextAfter("Тяга"));

        // One notice each for the calibration, the inversion and the new axis.
        Assert.Equal(3, _game.Log.Lines.Count(line => line.Contains("Screen NotificationPopUpScreenView opened")));
    }
}

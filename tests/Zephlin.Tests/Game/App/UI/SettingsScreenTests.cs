/*
 * Walks the settings tabs and checks when a change takes effect, whether it outlasts a restart and
 * what happens when it can't be written. Display and graphics changes gather in a draft until
 * "Сохранить" is clicked, while gameplay, touch and keyboard changes apply at once. Tests change a
 * setting through the screen and then read it from the service or the input handler, so what is
 * shown and what is in force are checked apart. Restarted gives a second game that has only the
 * stored data to go by.
 */
using Zephlin.Content.Maps.Airfield;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Graphics;
using Zephlin.Scripts.Storage;

namespace Zephlin.Tests.Game.App.UI;

public sealed class SettingsScreenTests
{
    [Fact]
    public void Display_and_graphics_changes_wait_for_Save_and_then_outlast_a_restart()
    {
        using var game = TestGame.InLobby();
        // The tab is left without saving and opened again. Save must then be unavailable, because
        // the changed draft was dropped.
        game.Click("Настройки").Click("Графика").Click("Высокие").Click("30").Click("Назад").Click("Настройки");
        Assert.False(CanSave(game));

        // A number after a caption picks one of several controls with that caption. Here the
        // preset is set to low first and one detail is then raised to high, which makes the preset
        // custom with low as its base.
        game.Click("Низкие").Click("Высокие", 3).Click("Выкл.").Click("SMAA").Click("Off").Click("8x").Click("Да");
        game.Click("Без рамки").Click("Оконный").Click("Да", 2).Click("Без ограничений");
        // Nothing has been saved yet, so the window still runs at its earlier rate although the
        // draft holds no limit.
        Assert.Equal(60, game.Host.Window.TargetFrameRate);
        game.Click("Сохранить");
        Assert.False(CanSave(game));
        Assert.True(game.Host.Window.VSync);

        using var restarted = game.Restarted();
        // A fresh draft mirrors what was stored. Only the shadows are high; the texture and
        // terrain quality still come from the low preset.
        Assert.Equivalent(
            new GraphicsSettingsStorageData
            {
                OverallQuality = GraphicsQualityPreset.Custom,
                PresetBase = GraphicsQualityPreset.Low,
                TextureQuality = TextureQuality.Low,
                ShadowsQuality = ShadowsQuality.High,
                TerrainQuality = TerrainQuality.Low,
                RenderScale = 0.5f,
                AdaptiveRenderScale = true,
                AntiAliasing = GraphicsAaMode.SMAA,
                AnisotropicFiltering = AnisotropicFilteringQuality.X8,
            },
            restarted.Resolve<GraphicsSettingsService>().CreateDraft()
        );
        var display = restarted.Resolve<DisplaySettingsService>().CreateDraft();
        // "Без ограничений" is stored as -1. "Оконный" was clicked after "Без рамки", so the later
        // of the two counts.
        Assert.Equal((DisplayMode.Windowed, true, -1), (display.DisplayMode, display.VSync, display.FpsLimit));
    }

    [Fact]
    public void Save_is_offered_exactly_while_a_draft_differs_from_what_is_stored()
    {
        using var game = TestGame.InLobby();
        game.Click("Настройки").Click("Графика");
        // Single also requires that the tab shows exactly one slider.
        var slider = game.Host.UI.Root.ShownWidgets().OfType<Slider>().Single();

        // Going to 30 and back to 60 ends at the stored value, so there is nothing to save.
        Assert.False(CanSave(game.Click("30").Click("60")));
        // Raising a detail and putting it back restores the values but not the preset, which stays
        // custom and so still differs. Clicking the medium preset itself, in the next step,
        // removes that last difference.
        Assert.True(CanSave(game.Click("Высокие", 2).Click("Средние", 2)), "The preset has become a custom one.");
        Assert.False(CanSave(game.Click("Средние")));
        // The click moves the slider from 80 to 90, and cancelling must bring back both the value
        // and the disabled Save.
        Assert.True(CanSave(game.Click(slider)) && game.Shows("90"));
        Assert.False(CanSave(game.Click("Отменить")));
        Assert.True(game.Shows("80"));
    }

    [Fact]
    public void Modes_and_touch_settings_apply_at_once_and_outlast_a_restart()
    {
        using var game = TestGame.InLobby();
        // There is no click on Save in this chain: the first check below reads the services
        // straight after the last option is chosen.
        game.Click("Настройки")
            .Click("ANGLE")
            .Click("HORIZON", 2)
            .Click("Сенсор")
            .Click("Точный")
            .Click("Да")
            .Click("Нет", 2);
        AssertApplied(game);
        using var restarted = game.Restarted();
        AssertApplied(restarted);

        // Runs against the running game and again after the restart, so both must give the same
        // modes, switches and stick curve.
        static void AssertApplied(TestGame game)
        {
            var modes = game.Resolve<GameplaySettingsService>();
            var touch = game.Resolve<HUDInputReader>();
            Assert.Equal(
                (ControlsMode.FlyByWire, ControlsMode.Horizon),
                (modes.DefaultControlsMode, modes.ControllerDefaultControlsMode)
            );
            Assert.Equal((true, false), (touch.FloatingSticksEnabled, touch.ThrottleHoldEnabled));

            // The precise curve is 0.3 x + 0.7 x³.
            touch.SetAxis(Constants.YAW_AXIS, -0.5f, active: true, retained: false);
            // For x = -0.5 the curve gives 0.3 · -0.5 + 0.7 · -0.125 = -0.15 - 0.0875 = -0.2375. A
            // straight line would have given -0.5.
            Assert.Equal(-0.2375f, game.Resolve<IInputHandler>().GetAxisValue(Constants.YAW_AXIS), 0.001f);
        }
    }

    [Fact]
    public void A_rebound_key_flies_after_a_restart_until_the_keys_are_reset()
    {
        using var game = TestGame.InLobby();
        // The wait for "Up Arrow" makes sure that the binding is complete before the game is
        // restarted.
        game.Click("Настройки").Click("Клавиатура").Click("Назначить").Press(Key.UpArrow).UntilText("Up Arrow");

        using var restarted = game.Restarted();
        var drone = restarted.StartMap(AirfieldMap.Key).Resolve<DroneApi>();
        var ground = drone.Position.Y;
        // R is the throttle key until it is rebound. It must no longer lift the drone, so the
        // height may change by 0.1 at most, while the new key has to raise it by more than 1.
        restarted.Hold(Key.R).Wait(1).Release(Key.R);
        Assert.InRange(drone.Position.Y - ground, -0.1f, 0.1f);
        restarted.Hold(Key.UpArrow).Wait(2).Release(Key.UpArrow);
        Assert.True(drone.Position.Y > ground + 1);

        // R is held and not released, because the axis is read while the key is down. It has to
        // give full throttle again after the reset.
        restarted.Press(Key.Escape).Click("Настройки").Click("Клавиатура").Click("Сбросить").Hold(Key.R);
        Assert.False(restarted.Shows("Up Arrow"));
        Assert.Equal(1, restarted.Resolve<IInputHandler>().GetAxisValue(Constants.THROTTLE_AXIS));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_that_cannot_be_saved_are_in_force_and_shown_and_the_pilot_is_told(bool reset)
    {
        using var game = TestGame.InLobby();
        game.Click("Настройки").Click("Клавиатура");
        // A reset needs something to undo, so the key is rebound while the data can still be
        // written. Only the reset itself then fails to save.
        if (reset)
            game.Click("Назначить").Press(Key.UpArrow).UntilText("Up Arrow");
        game.WithUnwritableData()
            .ExpectError(reset ? "Failed to reset keyboard bindings" : "Failed to rebind input action");

        if (reset)
            game.Click("Сбросить");
        else
            game.Click("Назначить").Press(Key.UpArrow);

        // Dismissing the message must leave the tab showing the new state: the new key after a
        // rebinding, and no trace of it after a reset.
        Assert.Equal(!reset, game.Click("ПОНЯТНО").Shows("Up Arrow"));
        game.Hold(reset ? Key.R : Key.UpArrow);
        Assert.Equal(1, game.Resolve<IInputHandler>().GetAxisValue(Constants.THROTTLE_AXIS));
        // The log is searched because the message has been closed by now. One opening means that
        // the pilot was told once.
        Assert.Single(game.Log.Lines, line => line.Contains("Screen NotificationPopUpScreenView opened"));
    }

    [Theory]
    [InlineData("Общие", "ANGLE", "Failed to save gameplay settings")]
    [InlineData("Графика", "Высокие", "Failed to save graphics settings")]
    [InlineData("Сенсор", "Точный", "Failed to save left stick curve")]
    public void A_setting_that_cannot_be_saved_is_in_force_and_shown_and_the_pilot_is_told_once(
        string tab,
        string option,
        string logged
    )
    {
        using var game = TestGame.InLobby();
        game.Click("Настройки").Click(tab);
        game.WithUnwritableData().ExpectError(logged);

        game.Click(option);
        // The graphics tab writes only on Save, and then makes two separate writes. Both fail, so
        // two errors are logged, but the pilot still sees one message.
        if (tab == "Графика")
            game.ExpectError("Failed to save display settings").Click("30").Click("Сохранить");

        Assert.True(((Button)game.Click("ПОНЯТНО").Controls(option)[0]).IsSelected, "The tab shows the change.");
        // Each tab is checked where its setting takes effect and not on the screen, whose state
        // was checked just before.
        var inForce = tab switch
        {
            "Общие" => game.Resolve<GameplaySettingsService>().DefaultControlsMode == ControlsMode.FlyByWire,
            "Графика" => game.Resolve<GraphicsSettingsService>().CreateDraft().OverallQuality
                == GraphicsQualityPreset.High
                && game.Host.Window.TargetFrameRate == 30,
            // The precise curve is 0.3 x + 0.7 x³.
            _ => Math.Abs(YawAtHalfLeftStick(game) - -0.2375f) < 0.001f,
        };
        Assert.True(inForce, "The change is in force.");
        Assert.Single(game.Log.Lines, line => line.Contains("Screen NotificationPopUpScreenView opened"));
        // Each save that failed has its own line, once.
        Assert.Equal(tab == "Графика" ? 2 : 1, game.Log.Errors.Count());
    }

    [Fact]
    public void Escape_cancels_a_rebinding_without_resuming_the_flight_behind_the_settings()
    {
        using var game = TestGame.InLobby();
        game.StartMap(AirfieldMap.Key).Press(Key.Escape).Click("Настройки").Click("Клавиатура");

        // The first Escape ends the wait for a key. The second must not resume the flight either,
        // so the time scale stays at 0.
        game.Click("Назначить").UntilText("Нажмите клавишу").Press(Key.Escape).Press(Key.Escape);
        Assert.False(game.Shows("Нажмите клавишу"));
        Assert.Equal(0, game.Host.Clock.TimeScale);

        // Leaving the tab also ends the wait: T is pressed afterwards and must not become a
        // binding. Escape from the pause menu then resumes the flight, and the overrides stay null
        // because neither key was taken.
        game.Click("Назначить").Click("Назад").Press(Key.T).UntilText("Продолжить").Press(Key.Escape);
        Assert.Equal(1, game.Host.Clock.TimeScale);
        Assert.Null(game.Resolve<InputSettingsRepository>().InputActionOverridesJson);
    }

    /// <summary>
    /// Goes through the touch reader and back out of the input handler, so the result includes the
    /// stick curve in force.
    /// </summary>
    private static float YawAtHalfLeftStick(TestGame game)
    {
        game.Resolve<HUDInputReader>().SetAxis(Constants.YAW_AXIS, -0.5f, active: true, retained: false);
        return game.Resolve<IInputHandler>().GetAxisValue(Constants.YAW_AXIS);
    }

    /// <summary>
    /// Throws unless exactly one Save button is shown, so a missing button is not mistaken for a
    /// disabled one.
    /// </summary>
    private static bool CanSave(GameDriver game) => game.Controls("Сохранить").Single().IsUsable;
}

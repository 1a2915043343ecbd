/*
 * Goes through the settings tabs in one game, then plugs in a radio, calibrates it and binds its
 * axes and buttons. Binding comes after calibration, and each part waits for the heading «ОСИ И
 * КНОПКИ» before it goes on, so that its clicks do not land on a screen that is still closing.
 */
using Zephlin.Playtest.Driving;

namespace Zephlin.Playtest.Gallery;

/// <summary>Each tab of the settings, and the setting up of a radio from the first step to the last.</summary>
internal static class SettingsScreens
{
    public static void Shoot(Album album)
    {
        using var game = album.StartGame();
        album.Save(game.Click("Настройки"), "general");
        album.Save(game.Click("Графика").Click("Высокие"), "graphics");
        album.Save(game.Click("SMAA"), "anti-aliasing");
        album.Save(game.Click("FXAA").Click("Сенсор"), "touch");
        // One key is assigned in full, and a second assignment is left open for the picture.
        // Escape on the next line ends it before the tab is changed.
        album.Save(
            game.Click("Клавиатура").Click("Назначить", 9).Press(Key.LeftShift).Click("Назначить", 3),
            "keyboard"
        );
        album.Save(game.Press(Key.Escape).Click("Контроллер"), "no-controller");
        album.Save(game.Plug(ControllerKind.Radio).Axis(2, -1).Click("Назначить"), "not-calibrated");
        ShootCalibration(album, game.Click("Калибровка"));
        ShootBinding(album, game);
    }

    private static void ShootCalibration(Album album, GameDriver game)
    {
        album.Save(game.Wait(0.3), "calibration-start");
        album.Save(game.CalibrateStep(new(3)), "calibration-axis-done");
        // The second of the four steps is done by hand. At 0.8 the axis stays short of its end,
        // which keeps the step unfinished for the picture; the next line takes it to 1, then back
        // to 0 before the remaining axes.
        album.Save(game.UntilText("2/4").Axis(2, 0.8f).Wait(1), "calibration-progress");
        game.Axis(2, 1).UntilText("Ось найдена").Axis(2, 0).CalibrateStep(new(0)).CalibrateStep(new(1));
        album.Save(game.UntilText("Калибровка завершена"), "calibration-done");
        game.UntilText("ОСИ И КНОПКИ");
    }

    private static void ShootBinding(Album album, GameDriver game)
    {
        album.Save(game.Click("Назначить", 4).Axis(1, 0.9f).Wait(1), "axis-binding");
        album.Save(game.Click("Назад").Click("Назначить", 5).Button(2, isDown: true).Wait(1), "button-binding");
        game.UntilText("ОСИ И КНОПКИ").Click("Инверсия: НЕТ", 4);
        album.Save(game.Axis(2, -0.6f).Axis(0, 0.5f), "controller");
    }
}

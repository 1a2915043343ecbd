/*
 * Takes one game from the empty form through a refused password, shown in plain text, to a second
 * attempt pictured soon after the click.
 */
using Zephlin.Playtest.Driving;

namespace Zephlin.Playtest.Gallery;

/// <summary>The sign-in screen in each of its states.</summary>
internal static class SignInScreens
{
    public static void Shoot(Album album)
    {
        using var game = album.StartGame(DriverOptions.Demo);
        album.Save(game, "empty");
        album.Save(game.SignIn("coach", "не тот пароль").Click("Показать пароль"), "refused");
        album.Save(game.Click("Скрыть пароль").Click("Войти"), "waiting");
    }
}

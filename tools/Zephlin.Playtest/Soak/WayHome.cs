/*
 * Walks the game back to the lobby and throws when it can't. Walk repeats StepBack, which picks
 * one move from what is on screen, until the lobby is the top screen. With no screen on top, as in
 * flight, it keeps stepping.
 */
using Zephlin.Playtest.Driving;
using Zephlin.Scripts.UI;

namespace Zephlin.Playtest.Soak;

/// <summary>Looks for dead ends: from anywhere, the obvious buttons must lead back to the main menu.</summary>
internal static class WayHome
{
    private const int MostSteps = 40;
    private const double StepSeconds = 0.5;

    private static readonly string[] WaysOut = ["Выйти", "Назад", "ОТМЕНА"];

    /// <summary>Whether a control is one of the obvious buttons back.</summary>
    public static bool IsWayOut(Control control) => WaysOut.Contains(control.Name, StringComparer.OrdinalIgnoreCase);

    public static void Walk(GameDriver game)
    {
        game.LoseFocus().RegainFocus().FakeBackend.IsOffline = false;
        for (var steps = 0; game.TopScreen is not LobbyScreenView; steps++)
        {
            // The loop tests for the lobby first, so arriving on the 40th step still passes, after
            // 40 waits of 0.5 = 20 seconds.
            if (steps == MostSteps)
                throw game.Failure("A dead end: nothing leads back to the main menu.");
            StepBack(game).Wait(StepSeconds);
        }

        if (game.Host.Clock.TimeScale != 1)
            throw game.Failure("A dead end: time stands still in the lobby.");
    }

    private static GameDriver StepBack(GameDriver game)
    {
        var controls = game.UsableControls;
        if (game.TopScreen is AuthScreenView && controls.Exists(control => control is TextField))
            return game.SignIn("coach");

        // Caption order decides, not screen order: with "Назад" and "Выйти" both usable, "Выйти"
        // is clicked. Without a match, Escape is pressed.
        var wayOut = WaysOut
            .SelectMany(caption =>
                controls.Where(control => control.Name.Equals(caption, StringComparison.OrdinalIgnoreCase))
            )
            .FirstOrDefault();
        return wayOut is null ? game.Press(Key.Escape) : game.Click(wayOut);
    }
}

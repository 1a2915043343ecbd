/*
 * Upsets what surrounds the game: its controllers, its window, its clock and its connection to the
 * fake backend. Each method does one such thing with values drawn from the dice and returns a
 * short description of it. Moving a stick or pressing a button with no controller connected
 * becomes a Replug.
 */
using Zephlin.Playtest.Driving;

namespace Zephlin.Playtest.Soak;

// The controllers, the window and the network.
internal sealed partial class RandomPilot
{
    private const int MostControllers = 2;

    private string MoveStick()
    {
        if (Game.ControllerCount == 0)
            return Replug();

        var axis = dice.Next(Game.Controller.AxisCount);
        // Centre comes up two times in five, each end once in five, and otherwise anything
        // between.
        var value = dice.Pick(0, 0, -1, 1, dice.Between(-1, 1));
        Game.Controller.SetAxis(axis, value);
        return $"axis {axis} {value}";
    }

    private string PressButton()
    {
        if (Game.ControllerCount == 0)
            return Replug();

        var button = dice.Next(Game.Controller.ButtonCount);
        var isDown = dice.OneIn(2);
        // The button always goes down first; the second call either leaves it there or lets it go,
        // which makes a tap.
        Game.Button(button, isDown: true).Controller.SetButton(button, isDown);
        return $"button {button} {(isDown ? "down" : "tap")}";
    }

    private string Replug()
    {
        // With no controller this never holds, with one it holds half the time and with two
        // always, so Replug does not go beyond MostControllers.
        if (dice.Next(MostControllers) < Game.ControllerCount)
        {
            Game.Unplug();
            return "unplug";
        }

        var kind = dice.Pick(Enum.GetValues<ControllerKind>());
        Game.Plug(kind);
        return $"plug {kind}";
    }

    private string Resize()
    {
        // One time in three a listed size; otherwise 640 to 1999 wide and 360 to 1199 high, as the
        // upper bounds are exclusive.
        var size = dice.OneIn(3) ? dice.Pick(Upsets.Sizes) : new(dice.Next(640, 2000), dice.Next(360, 1200));
        Game.Resize(size);
        return $"resize {size.Width}x{size.Height}";
    }

    private string SwitchWindows()
    {
        // Focus is away for 0 to 9 frames and is back before the method returns.
        Game.LoseFocus().Frames(dice.Next(10)).RegainFocus();
        return "lose focus";
    }

    private string Stall()
    {
        // A second, twenty seconds or an hour.
        var duration = TimeSpan.FromSeconds(dice.Pick(1, 20, 3600));
        Game.Stall(duration);
        return $"stall {duration}";
    }

    private string CloseWindow()
    {
        Game.Host.RequestQuit();
        return "close the window";
    }

    private string SwitchNetwork()
    {
        var backend = Game.FakeBackend;
        backend.IsOffline = !backend.IsOffline;
        return backend.IsOffline ? "go offline" : "go online";
    }

    private string ExpireTokens()
    {
        // The refresh tokens expire only together with the access tokens, never alone.
        Game.FakeBackend.ExpireBearerTokens();
        if (dice.OneIn(2))
            return "expire the access token";

        Game.FakeBackend.ExpireRefreshTokens();
        return "expire both tokens";
    }
}

using Zephlin.Playtest.Driving;

namespace Zephlin.Playtest.Soak;

/// <summary>What may happen to the game on any screen, whatever the pilot meant to do.</summary>
public static class Upsets
{
    public static IReadOnlyList<PixelSize> Sizes { get; } =
    [new(1, 1), new(3, 2), new(7680, 1), new(1, 4320), new(3840, 360), new(640, 2160), new(641, 361)];

    /// <summary>Gives the window every odd size, takes the focus and pulls a controller out, and puts it all back.</summary>
    /// <param name="draws">Whether the game is drawn at each size.</param>
    public static void Inflict(GameDriver game, bool draws)
    {
        foreach (var size in Sizes.Append(game.Host.Window.Size).ToList())
        {
            game.Resize(size);
            if (draws)
                game.Draw();
        }

        game.Hold(Key.W).LoseFocus().RegainFocus().Plug(ControllerKind.Gamepad).Axis(1, -1).Unplug();
    }
}

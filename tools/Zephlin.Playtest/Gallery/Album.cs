using Zephlin.Playtest.Driving;

namespace Zephlin.Playtest.Gallery;

/// <summary>One chapter of the gallery: starts games at the gallery's size and names their pictures.</summary>
internal sealed class Album(string pathPrefix, PixelSize size)
{
    private const double SettleSeconds = 0.25;

    /// <summary>A game that has reached the lobby. Dispose it before starting the next.</summary>
    public GameDriver StartGame(DriverOptions? options = null) =>
        new GameDriver((options ?? new DriverOptions()) with { Size = size }).Start().UntilLobby();

    /// <summary>A host with no game in it.</summary>
    public GameDriver StartEmpty() => new(new DriverOptions { Size = size });

    public void Save(GameDriver game, string name)
    {
        var path = $"{pathPrefix}-{name}.png";
        game.Pointer(PointerPhase.Move, Vector2.Zero).Wait(SettleSeconds).Shot(path);
        if (game.Log.Errors.FirstOrDefault() is { } error)
            throw game.Failure($"The game logged an error before {path}: {error}");
        Console.WriteLine(path);
    }
}

using Zephlin.Content;
using Zephlin.Launcher;
using Zephlin.Scripts;

namespace Zephlin.Playtest.Driving;

/// <summary>How a driven game is set up.</summary>
public sealed record DriverOptions
{
    /// <summary>A game against the fake backend, as <c>--demo</c> starts it.</summary>
    public static DriverOptions Demo { get; } =
        WithBackend(Deployment.Load(Deployment.DefaultPath) with { Backend = BackendMode.Demo });

    public AppSettings Settings { get; init; } = new();

    /// <summary>Without one the game gets a fresh temporary folder, deleted when it closes.</summary>
    public string? DataDirectory { get; init; }

    public PixelSize Size { get; init; } = new(1280, 720);

    /// <summary>Whether the game gets SDL's offscreen window, with its event queue, instead of one in memory.</summary>
    public bool UsesSdl { get; init; }

    /// <summary>The least that SDL's window can be made, as on the desktop; none lets a test draw tiny pictures.</summary>
    public PixelSize? SmallestSize { get; init; }

    public int Fps { get; init; } = 60;

    public Func<AssetTable> Assets { get; init; } = GameAssets.CreateTable;

    public TextWriter? LogEcho { get; init; }

    /// <summary>A real server runs in real time, so the game has to as well.</summary>
    public bool KeepsRealTime => Settings.Backend is { Api.IsEnabled: true, Fake: null };

    public static DriverOptions WithBackend(Deployment deployment) =>
        new() { Settings = new AppSettings { Backend = deployment.ToBackendSettings() } };
}

using Zephlin.Content;
using Zephlin.Scripts;

namespace Zephlin.Playtest.Driving;

/// <summary>How a driven game is set up.</summary>
public sealed record DriverOptions
{
    public AppSettings Settings { get; init; } = new();

    /// <summary>Without one the game gets a fresh temporary folder, deleted when it closes.</summary>
    public string? DataDirectory { get; init; }

    public PixelSize Size { get; init; } = new(1280, 720);

    public int Fps { get; init; } = 60;

    public Func<AssetTable> Assets { get; init; } = GameAssets.CreateTable;

    public TextWriter? LogEcho { get; init; }
}

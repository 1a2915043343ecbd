using System.Diagnostics;
using Zephlin.Playtest.Driving;

namespace Zephlin.Playtest.Bench;

/// <summary>Times the game's own executable, on the offscreen driver and a new profile, from its start to the lobby.</summary>
internal static class StartMeter
{
    private const string LobbyLine = "LobbyState Enter";
    private const int Starts = 3;

    public static double MedianMilliseconds() => Enumerable.Range(0, Starts).Select(_ => Start()).ToList().Median();

    private static double Start()
    {
        using var data = new TemporaryFolder();
        var launch = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "zephlin"), ["--data-dir", data.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen" },
        };

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(launch)!;
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains(LobbyLine))
                    return clock.Elapsed.TotalMilliseconds;
            }

            throw new DriverException($"The game ended before the lobby: {game.StandardError.ReadToEnd()}");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}

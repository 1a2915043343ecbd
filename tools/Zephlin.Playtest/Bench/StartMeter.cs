using System.Diagnostics;
using System.Runtime.InteropServices;
using Zephlin.Playtest.Driving;

namespace Zephlin.Playtest.Bench;

/// <summary>Times the game's own executable, on the offscreen driver and a new profile, from its start to the lobby's first picture.</summary>
internal static partial class StartMeter
{
    private const string LobbyLine = "LobbyState Enter";
    private const string ShutdownLine = "Disposed";
    private const int Terminate = 15;
    private const int Starts = 3;

    // Long enough for the frame after the log line to have begun.
    private const int NextFrameMilliseconds = 50;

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
            // Nothing is logged when a picture is shown, but a game that is asked to stop first finishes its frame.
            ReadUntil(game, LobbyLine);
            game.WaitForExit(NextFrameMilliseconds);
            _ = Signal(game.Id, Terminate);
            ReadUntil(game, ShutdownLine);
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static void ReadUntil(Process game, string text)
    {
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains(text))
                return;
        }

        throw new DriverException($"The game ended before \"{text}\": {game.StandardError.ReadToEnd()}");
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Signal(int processId, int signal);
}

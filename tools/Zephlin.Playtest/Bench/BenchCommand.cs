using System.CommandLine;
using Zephlin.Playtest.Driving;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Graphics;

namespace Zephlin.Playtest.Bench;

/// <summary>Measures the game on the race whose lap draws the most triangles.</summary>
internal sealed class BenchCommand : Command
{
    // A sample of the lap is enough to rank the races or for a median. Medium's worst frames need all of it.
    private const int SurveySampleFrames = 1;
    private const int SampleFrames = 15;

    private readonly Option<string?> _mission = new("--mission")
    {
        Description = "This race instead of the heaviest.",
        HelpName = "ID",
    };

    public BenchCommand()
        : base("bench", "Prints the speed figures, and fails if a step or a flying frame allocates.")
    {
        Add(_mission);
        SetAction(parsed => Run(parsed.GetValue(_mission)));
    }

    private static void Run(string? missionId)
    {
        var startMilliseconds = StartMeter.MedianMilliseconds();
        using var game = new GameDriver(new DriverOptions { UsesSdl = true }).Start().UntilLobby();
        game.Plug(ControllerKind.Gamepad).Draw();

        var surveys = Races(game, missionId)
            .Select(race => RaceLap.Fly(game, race, GraphicsQualityPreset.Medium, SurveySampleFrames))
            .ToList();
        var heaviest = surveys.MaxBy(lap => lap.Frames.Average(frame => frame.Counters.Triangles))!.Race;
        Console.Error.WriteLine(
            $"Flying {heaviest.MissionId} on {heaviest.MapId}; {game.Display.Renderer.Description}."
        );

        // Later visits find the map already laid out.
        var firstVisit = surveys.First(lap => lap.Race.MapId == heaviest.MapId);

        // First, so that the peak of memory is that of the default preset, with every map visited.
        var medium = RaceLap.Fly(game, heaviest, GraphicsQualityPreset.Medium, measuresPhysics: true);
        var low = RaceLap.Fly(game, heaviest, GraphicsQualityPreset.Low, SampleFrames);
        var high = RaceLap.Fly(game, heaviest, GraphicsQualityPreset.High, SampleFrames);
        if (game.Log.Errors.FirstOrDefault() is { } error)
            throw game.Failure($"The game logged an error: {error}");

        Print("step_us", medium.Steps.Microseconds);
        Print("bare_step_us", medium.Steps.BareMicroseconds);
        Print("step_alloc_bytes", medium.Steps.AllocatedBytes);
        Print("frame_alloc_bytes", medium.Frames.Median(frame => frame.AllocatedBytes));
        Print("frame_ms_low", low.Frames.Median(frame => frame.Milliseconds));
        Print("frame_ms_medium", medium.Frames.Median(frame => frame.Milliseconds));
        Print("frame_ms_high", high.Frames.Median(frame => frame.Milliseconds));
        Print("frame_p99_ms_medium", medium.Frames.Percentile(99, frame => frame.Milliseconds));
        Print("draw_calls", medium.Frames.Max(frame => frame.Counters.DrawCalls));
        Print("triangles", medium.Frames.Max(frame => frame.Counters.Triangles));
        Print("stick_to_picture_frames", StickLatency.Frames(game, heaviest.MapId));
        Print("start_ms", startMilliseconds);
        Print("map_load_ms", firstVisit.LoadMilliseconds);
        Print("rss_mb", medium.PeakResidentMegabytes);

        // Printed first, so that a failure still shows every figure.
        var allocations = string.Join(
            '\n',
            new[]
            {
                medium.StepAllocations.Allocations("physics steps", bytes => bytes),
                medium.Frames.Allocations("frames on Medium", frame => frame.AllocatedBytes),
                low.Frames.Allocations("frames on Low", frame => frame.AllocatedBytes),
                high.Frames.Allocations("frames on High", frame => frame.AllocatedBytes),
            }.OfType<string>()
        );
        if (allocations != "")
            throw new DriverException(allocations);
    }

    // No two of the missions that are timed by track share one.
    private static List<MissionConfig> Races(GameDriver game, string? only)
    {
        var missions = game.Resolve<IMissionsCatalog>().GetAllMissions();
        List<MissionConfig> races = only is null
            ? [.. missions.Where(mission => mission.TimeSource == MissionResultTimeSource.TrackTime)]
            : [.. missions.Where(mission => mission.MissionId == only && mission.GetTrackId() is not null)];
        return races.Count > 0 ? races : throw new DriverException($"There is no race {only}.");
    }

    private static void Print(string name, double value) => Console.WriteLine(Invariant($"{name} {value:0.##}"));
}

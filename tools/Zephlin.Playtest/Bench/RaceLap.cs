using System.Diagnostics;
using Zephlin.Engine.Splines;
using Zephlin.Playtest.Driving;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Graphics;

namespace Zephlin.Playtest.Bench;

/// <summary>
/// The figures of one trip from the lobby through a race's gates and back. The drone is carried along the racing line,
/// so that every run draws the same frames whatever becomes of its handling.
/// </summary>
internal sealed class RaceLap(MissionConfig race)
{
    private const float MetresPerSecond = 25;
    private const float FrameSeconds = 1 / 60f;
    private const int WarmUpFrames = 10;

    // The finish would open the results.
    private const float ShortOfFinishMetres = 5;

    public MissionConfig Race { get; } = race;

    /// <summary>From the briefing to the first finished picture of the flight.</summary>
    public double LoadMilliseconds { get; private set; }

    public List<Frame> Frames { get; } = [];

    public (double Microseconds, double BareMicroseconds, double AllocatedBytes) Steps { get; private set; }

    /// <param name="stride">Draws, and measures, one frame in so many.</param>
    public static RaceLap Fly(
        GameDriver game,
        MissionConfig race,
        GraphicsQualityPreset preset,
        int stride = 1,
        bool measuresPhysics = false
    )
    {
        var lap = new RaceLap(race);
        var graphics = game.Resolve<GraphicsSettingsService>();
        var settings = graphics.CreateDraft();
        graphics.ApplyPresetToDraft(settings, preset);
        graphics.SaveAndApply(settings);

        var loadStart = Stopwatch.GetTimestamp();
        game.StartMission(race.MissionId).Draw();
        lap.LoadMilliseconds = Stopwatch.GetElapsedTime(loadStart).TotalMilliseconds;

        var meter = measuresPhysics ? game.Drone.Object.Add<StepMeter>() : null;
        lap.FollowLine(game, stride);
        if (meter is not null)
            lap.Steps = (meter.MedianMicroseconds, meter.MeasureBareMicroseconds(), meter.MedianAllocatedBytes);

        game.Press(Key.Escape).Click("Выйти").UntilLobby().Draw();
        return lap;
    }

    private void FollowLine(GameDriver game, int stride)
    {
        var track = game.Map.GetTrackById(Race.GetTrackId()!);
        var gates = track.Object.Children.Take(track.Data.Count).ToList();
        var line = Spline.Through(
            [gates[0].Position - gates[0].Forward * 10, .. gates.Select(gate => gate.Position)],
            closed: false
        );
        const float metresPerFrame = MetresPerSecond * FrameSeconds;

        for (var frame = 0; frame * metresPerFrame < line.Length - ShortOfFinishMetres; frame++)
        {
            var share = frame * metresPerFrame / line.Length;
            game.PutDrone(line.PositionAt(share), Vector3.Normalize(line.TangentAt(share)) * MetresPerSecond);
            if (frame % stride != 0)
                game.Frames();
            else if (frame < WarmUpFrames)
                game.Frames().Draw();
            else
                Frames.Add(Measure(game));
        }

        if (game.Drone.Status.FlightDisabled || game.Host.Clock.TimeScale == 0)
            throw game.Failure($"The racing line of {Race.MissionId} did not stay clear.");
    }

    private static Frame Measure(GameDriver game)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Frames().Draw();
        return new Frame(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            game.Host.Rendering.Counters
        );
    }

    public readonly record struct Frame(double Milliseconds, long AllocatedBytes, RenderCounters Counters);
}

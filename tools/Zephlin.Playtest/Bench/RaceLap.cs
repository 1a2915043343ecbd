using System.Diagnostics;
using Zephlin.Playtest.Driving;
using Zephlin.Playtest.Piloting;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Graphics;

namespace Zephlin.Playtest.Bench;

/// <summary>The figures of one trip from the lobby to a race, once round it under the autopilot, and back.</summary>
internal sealed class RaceLap(MissionConfig race)
{
    /// <summary>A lap is cut into stretches this long, and a sample is the first frames of each.</summary>
    public const int StretchFrames = 240;

    private const int WarmUpFrames = 10;
    private const int LongestLapFrames = 120 * 60;

    // The lap ends this far short of its last gate, since a finish would open the results.
    private const float NearGateMetres = 5;

    public MissionConfig Race { get; } = race;

    /// <summary>From the briefing to the first finished picture of the flight.</summary>
    public double LoadMilliseconds { get; private set; }

    /// <summary>Of the whole process, up to the end of this lap.</summary>
    public long PeakResidentMegabytes { get; private set; }

    public List<Frame> Frames { get; } = [];

    public (double Microseconds, double BareMicroseconds, double AllocatedBytes) Steps { get; private set; }

    /// <summary>Each measured step's allocation, in bytes.</summary>
    public IReadOnlyList<double> StepAllocations { get; private set; } = [];

    /// <param name="sampleFrames">How many frames of each stretch are drawn and measured.</param>
    public static RaceLap Fly(
        GameDriver game,
        MissionConfig race,
        GraphicsQualityPreset preset,
        int sampleFrames = StretchFrames,
        bool measuresPhysics = false
    )
    {
        var lap = new RaceLap(race);
        game.UseGraphics(preset);

        lap.LoadMilliseconds = Cost.Of(race.MissionId, id => game.StartMission(id).Draw()).Milliseconds;

        var meter = measuresPhysics ? game.Drone.Object.Add<StepMeter>() : null;
        lap.FlyToLastGate(game, sampleFrames);
        using (var process = Process.GetCurrentProcess())
            lap.PeakResidentMegabytes = process.PeakWorkingSet64 >> 20;
        if (meter is not null)
        {
            lap.Steps = (meter.MedianMicroseconds, meter.MeasureBareMicroseconds(), meter.MedianAllocatedBytes);
            lap.StepAllocations = meter.AllocatedBytes;
        }

        game.Sticks().LeaveMap().Draw();
        return lap;
    }

    private void FlyToLastGate(GameDriver game, int sampleFrames)
    {
        var track = game.Map.GetTrackById(Race.GetTrackId()!);
        var gatesAhead = new Queue<SceneObject>(track.Object.Children.Take(track.Data.Count));
        var pilot = new Autopilot(game);
        for (var frame = 0; gatesAhead.TryPeek(out var gate); frame++)
        {
            if (!pilot.IsFlying || frame > LongestLapFrames)
                throw game.Failure($"The autopilot did not get round {Race.MissionId}.");

            // The frame before a sample is drawn too, so that the shadows and the grass catch up unmeasured.
            pilot.Steer();
            if (frame >= WarmUpFrames && frame % StretchFrames < sampleFrames)
                Frames.Add(DrawAndMeasure(game));
            else if (frame < WarmUpFrames || (frame + 1) % StretchFrames == 0)
                game.Draw();

            if (Vector3.Distance(game.Drone.Position, gate.Position) < NearGateMetres)
                gatesAhead.Dequeue();
        }
    }

    private static Frame DrawAndMeasure(GameDriver game)
    {
        var run = game.LastFrameCost;
        var drawn = Cost.Of(game, static game => game.Draw());
        return new Frame(
            run.Milliseconds + drawn.Milliseconds,
            run.AllocatedBytes + drawn.AllocatedBytes,
            game.Host.Rendering.Counters
        );
    }

    public readonly record struct Frame(double Milliseconds, long AllocatedBytes, RenderCounters Counters);
}

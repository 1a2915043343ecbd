using Zephlin.Playtest.Piloting;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Playtest.Driving;

public partial class GameDriver
{
    // Longer than any battery lasts.
    private const double LongestFlightSeconds = 600;

    /// <summary>None in the lobby and in free flight.</summary>
    public MissionProgressData? RunningMission => Scope.ResolveAll<MissionMapEntity>().FirstOrDefault()?.Progress;

    /// <summary>Has the autopilot fly the running mission to its end. Anything but success is a failure.</summary>
    /// <returns>The mission's time.</returns>
    public TimeSpan FlyMission()
    {
        var pilot = new Autopilot(this);
        var deadline = Host.Clock.FrameCount + LongestFlightSeconds * _options.Fps;
        var objective = pilot.Objective;

        // A gamepad of its own, whatever else is plugged in and however that is calibrated.
        Plug(ControllerKind.Gamepad);
        while (pilot.IsFlying && Host.Clock.FrameCount < deadline)
        {
            objective = pilot.Objective ?? objective;
            pilot.Steer();
        }

        Unplug();
        if (pilot.Progress.MissionStatus == Status.Completed)
            return pilot.Progress.TotalTime;

        var reason =
            pilot.IsFlying ? "OutOfTime"
            : Drone.Status.FlightDisabled ? Drone.Status.FailureSource
            : FailureSource.FailedObjective;
        throw Failure(Invariant($"{reason} in {objective?.Id} at {Drone.Position:0.0}"));
    }
}

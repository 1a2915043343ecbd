/*
 * Adds up frame times until they reach the configured duration, and fails at the first grounded
 * frame, so the drone must already be airborne at the first Tick.
 */
using Zephlin.Scripts.Core.Drone;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>Fails for good at the first touch of the ground.</summary>
public sealed class StayInAirObjectiveHandler(StayInAirMissionObjectiveConfig config, DroneApi drone)
    : BaseMissionObjectiveHandler<StayInAirMissionObjectiveConfig>(config)
{
    private float _secondsInAir;

    public override void Tick(float deltaTime)
    {
        if (drone.Status.Grounded)
        {
            Progress.Status = Status.Failed;
            Progress.Progress01 = 0;
            return;
        }

        _secondsInAir += deltaTime;
        // With a duration of 12, 3 seconds give 0.25.
        SetProgress(_secondsInAir, Config.DurationInSeconds);
        CompleteIf(_secondsInAir >= Config.DurationInSeconds);
    }
}

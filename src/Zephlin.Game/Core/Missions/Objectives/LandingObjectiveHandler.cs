using Zephlin.Scripts.Core.Drone;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>Met as soon as the drone stands on the ground.</summary>
public sealed class LandingObjectiveHandler(LandingMissionObjectiveConfig config, DroneApi drone)
    : BaseMissionObjectiveHandler<LandingMissionObjectiveConfig>(config)
{
    public override void Tick(float deltaTime) => CompleteIf(drone.Status.Grounded);
}

using Zephlin.Scripts.Core.Drone;

namespace Zephlin.Scripts.Core.Missions;

public sealed class LandingObjectiveHandler(LandingMissionObjectiveConfig config, DroneApi drone)
    : BaseMissionObjectiveHandler<LandingMissionObjectiveConfig>(config)
{
    public override void Tick(float deltaTime) => CompleteIf(drone.Status.Grounded);
}

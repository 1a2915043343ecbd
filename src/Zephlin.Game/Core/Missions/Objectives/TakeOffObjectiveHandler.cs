using Zephlin.Scripts.Core.Drone;

namespace Zephlin.Scripts.Core.Missions;

public sealed class TakeOffObjectiveHandler(TakeOffMissionObjectiveConfig config, DroneApi drone)
    : BaseMissionObjectiveHandler<TakeOffMissionObjectiveConfig>(config)
{
    public override void Tick(float deltaTime)
    {
        var isAirborne = !Config.CheckGroundedStatusToComplete || !drone.Status.Grounded;
        var isHighEnough = !Config.CheckHeightToComplete || drone.DistanceToGround >= Config.MinTargetHeight;
        CompleteIf(isAirborne && isHighEnough);
    }
}

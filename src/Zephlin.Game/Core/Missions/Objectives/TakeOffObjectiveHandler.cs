using Zephlin.Scripts.Core.Drone;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>Met once the drone passes the checks that the objective asks for.</summary>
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

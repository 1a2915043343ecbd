namespace Zephlin.Scripts.Core.Missions;

public sealed class TakeOffMissionObjectiveConfig : BaseMissionObjectiveConfig
{
    public bool CheckGroundedStatusToComplete { get; init; }
    public bool CheckHeightToComplete { get; init; }

    /// <summary>Metres above the ground.</summary>
    public float MinTargetHeight { get; init; } = 1.5f;
}

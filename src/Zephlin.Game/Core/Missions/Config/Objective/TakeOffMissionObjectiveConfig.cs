namespace Zephlin.Scripts.Core.Missions;

/// <summary>Leave the ground, reach a height, or both.</summary>
public sealed class TakeOffMissionObjectiveConfig : BaseMissionObjectiveConfig
{
    public bool CheckGroundedStatusToComplete { get; init; }
    public bool CheckHeightToComplete { get; init; }

    /// <summary>Metres above the ground.</summary>
    public float MinTargetHeight { get; init; } = 1.5f;
}

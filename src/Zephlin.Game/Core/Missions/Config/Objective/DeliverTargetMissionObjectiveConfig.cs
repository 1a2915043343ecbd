namespace Zephlin.Scripts.Core.Missions;

/// <summary>Hand a target over in the delivery area.</summary>
public sealed class DeliverTargetMissionObjectiveConfig : BaseMissionObjectiveConfig
{
    /// <inheritdoc cref="CaptureTargetMissionObjectiveConfig.TargetId"/>
    public int TargetId { get; init; }
}

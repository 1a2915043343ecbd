namespace Zephlin.Scripts.Core.Missions;

public sealed class DeliverTargetMissionObjectiveConfig : BaseMissionObjectiveConfig
{
    /// <inheritdoc cref="CaptureTargetMissionObjectiveConfig.TargetId"/>
    public int TargetId { get; init; }
}

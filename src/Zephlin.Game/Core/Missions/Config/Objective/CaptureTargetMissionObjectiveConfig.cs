namespace Zephlin.Scripts.Core.Missions;

public sealed class CaptureTargetMissionObjectiveConfig : BaseMissionObjectiveConfig
{
    /// <summary>The target's place among those of its map, from 0.</summary>
    public int TargetId { get; init; }
}

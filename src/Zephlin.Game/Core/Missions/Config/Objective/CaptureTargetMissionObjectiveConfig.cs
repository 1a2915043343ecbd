namespace Zephlin.Scripts.Core.Missions;

/// <summary>Catch a target with the net.</summary>
public sealed class CaptureTargetMissionObjectiveConfig : BaseMissionObjectiveConfig
{
    /// <summary>The target's place among those of its map, from 0.</summary>
    public int TargetId { get; init; }
}

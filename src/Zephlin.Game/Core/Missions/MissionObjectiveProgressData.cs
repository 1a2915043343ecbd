namespace Zephlin.Scripts.Core.Missions;

/// <summary>How one objective of a run stands.</summary>
public sealed class MissionObjectiveProgressData(string id)
{
    public string Id => id;
    public Status Status { get; set; }
    public float Progress01 { get; set; }
}

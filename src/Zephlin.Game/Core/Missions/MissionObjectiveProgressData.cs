namespace Zephlin.Scripts.Core.Missions;

public sealed class MissionObjectiveProgressData(string id)
{
    public string Id => id;
    public Status Status { get; set; }
    public float Progress01 { get; set; }
}

namespace Zephlin.Scripts.Core.Missions;

/// <summary>How one run of a mission stands. The runtime keeps it current.</summary>
public sealed class MissionProgressData(string missionId, IReadOnlyList<MissionObjectiveProgressData> objectives)
{
    public string MissionId => missionId;
    public Status MissionStatus { get; set; }
    public TimeSpan TotalTime { get; set; }
    public IReadOnlyList<MissionObjectiveProgressData> Objectives => objectives;
}

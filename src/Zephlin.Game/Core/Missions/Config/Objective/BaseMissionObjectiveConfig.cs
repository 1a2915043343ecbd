namespace Zephlin.Scripts.Core.Missions;

/// <summary>One thing that a mission asks of the pilot.</summary>
public abstract class BaseMissionObjectiveConfig
{
    public string Id { get; init; } = "";
    public string DisplayName { get; init; } = "";
    public MissionObjectiveMode RunMode { get; init; }

    /// <summary>The line that the briefing and the results show.</summary>
    public string Description { get; init; } = "";

    public bool FailMissionOnFail { get; init; } = true;
}

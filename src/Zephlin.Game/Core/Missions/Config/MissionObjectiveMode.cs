namespace Zephlin.Scripts.Core.Missions;

/// <summary>When an objective starts.</summary>
public enum MissionObjectiveMode
{
    /// <summary>Starts when the sequential objective before it is met.</summary>
    Sequential = 0,

    /// <summary>Starts with the mission.</summary>
    AlwaysActive = 1,
}

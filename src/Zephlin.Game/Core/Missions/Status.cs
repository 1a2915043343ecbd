namespace Zephlin.Scripts.Core.Missions;

/// <summary>The state of a mission or of one of its objectives.</summary>
public enum Status
{
    NotStarted = 0,
    Running = 1,
    Completed = 2,
    Failed = 3,
}

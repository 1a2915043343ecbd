namespace Zephlin.Scripts.Core.Missions;

/// <summary>Keep off the ground for a time.</summary>
public sealed class StayInAirMissionObjectiveConfig : BaseMissionObjectiveConfig
{
    public float DurationInSeconds { get; init; } = 15;
}

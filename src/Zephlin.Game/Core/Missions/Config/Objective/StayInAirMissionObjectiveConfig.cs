namespace Zephlin.Scripts.Core.Missions;

public sealed class StayInAirMissionObjectiveConfig : BaseMissionObjectiveConfig
{
    public float DurationInSeconds { get; init; } = 15;
}

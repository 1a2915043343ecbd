namespace Zephlin.Scripts.Core.Missions;

public sealed class RaceTrackMissionObjectiveConfig : BaseMissionObjectiveConfig
{
    public string TrackId { get; init; } = "";
}

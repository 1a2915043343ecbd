namespace Zephlin.Scripts.Core.Missions;

/// <summary>Finish a race on a track.</summary>
public sealed class RaceTrackMissionObjectiveConfig : BaseMissionObjectiveConfig
{
    public string TrackId { get; init; } = "";
}

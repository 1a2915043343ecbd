namespace Zephlin.Scripts.Core.Missions;

/// <summary>Which time is kept as a mission's result.</summary>
public enum MissionResultTimeSource
{
    MissionTime = 0,
    TrackTime = 1,
}

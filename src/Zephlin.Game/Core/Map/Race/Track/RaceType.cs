namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>How a track is raced.</summary>
public enum RaceType
{
    /// <summary>Several rounds, with checkpoint 0 as the start and the finish.</summary>
    Laps = 0,

    /// <summary>One pass from the first checkpoint to the last.</summary>
    Sprint = 1,
}

namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>How far a race has got.</summary>
public enum RaceState
{
    NotStarted = 0,
    Racing = 1,
    Finished = 2,
}

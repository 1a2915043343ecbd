namespace Zephlin.Scripts.Core.Map.Race;

public enum RaceState
{
    NotStarted = 0,
    Racing = 1,
    Finished = 2,
}

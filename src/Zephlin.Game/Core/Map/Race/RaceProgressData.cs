namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>How a race stood at its last checkpoint (a sprint) or lap. The default value means no race.</summary>
public readonly record struct RaceProgressData(
    string? TrackId,
    RaceType RaceType,
    RaceState State,
    int CurrentValue,
    int TotalValue,
    TimeSpan Time
);

namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>A track as the race sees it. There is one for each track, so the reference identifies it.</summary>
public sealed class TrackData(string id, RaceType raceType, IReadOnlyList<CheckpointData> checkpoints, int totalLaps)
{
    public string Id => id;
    public RaceType RaceType => raceType;
    public int TotalLaps => totalLaps;
    public int Count => checkpoints.Count;

    /// <summary>What progress is counted up to: checkpoints in a sprint, laps otherwise.</summary>
    public int ProgressTotal => raceType == RaceType.Sprint ? Count : totalLaps;

    public CheckpointData this[int orderIndex] => checkpoints[orderIndex];

    public RaceLogLines LogLines { get; } = new(id, raceType, checkpoints.Count, totalLaps);
}

namespace Zephlin.Scripts.Core.Map.Race.Data;

/// <summary>A checkpoint of a lap, both counted from 0. The index one past the last checkpoint closes the lap.</summary>
public sealed record LapCheckpointRecord(int CheckpointIndex, TimeSpan AbsoluteTime, int LapIndex)
    : CheckpointRecord(CheckpointIndex, AbsoluteTime);

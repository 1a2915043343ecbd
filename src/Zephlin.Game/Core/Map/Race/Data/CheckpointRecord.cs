namespace Zephlin.Scripts.Core.Map.Race.Data;

/// <summary>The passing of one checkpoint.</summary>
/// <param name="AbsoluteTime">The time since the race started.</param>
public record CheckpointRecord(int CheckpointIndex, TimeSpan AbsoluteTime);

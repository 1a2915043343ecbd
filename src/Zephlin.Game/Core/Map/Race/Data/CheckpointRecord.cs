namespace Zephlin.Scripts.Core.Map.Race.Data;

/// <param name="AbsoluteTime">The time since the race started.</param>
public record CheckpointRecord(int CheckpointIndex, TimeSpan AbsoluteTime);

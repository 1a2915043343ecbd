namespace Zephlin.Scripts.Core.Map.Race.Data;

/// <summary>The passing of one checkpoint as a value, which a race records without allocating.</summary>
/// <param name="LapIndex">Counted from 0; always 0 in a sprint.</param>
public readonly record struct CheckpointPass(int CheckpointIndex, TimeSpan AbsoluteTime, int LapIndex);

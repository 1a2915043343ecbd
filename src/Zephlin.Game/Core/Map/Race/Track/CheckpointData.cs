namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>A checkpoint's place in its track and in the world.</summary>
public readonly record struct CheckpointData(int OrderIndex, Vector3 Position);

namespace Zephlin.Scripts.Core.Map.Race;

public readonly record struct CheckpointData(int OrderIndex, Vector3 Position);

namespace Zephlin.Scripts.Core.Map;

/// <summary>Where in the world a drone starts.</summary>
public readonly record struct SpawnPointData(string SpawnId, Vector3 Position, Quaternion Rotation, bool SnapToGround);

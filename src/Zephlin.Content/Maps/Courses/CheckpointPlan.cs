namespace Zephlin.Content.Maps.Courses;

/// <summary>Where a gate's opening ended up. It is flown along its z axis.</summary>
public sealed record CheckpointPlan(Vector3 Position, Quaternion Rotation, Vector2 Opening);

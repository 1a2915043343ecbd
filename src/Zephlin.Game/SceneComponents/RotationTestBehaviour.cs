namespace Zephlin.Scripts.Core.Drone;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class RotationTestBehaviour : Component, IFrameTick
{
    /// <summary>Pitch, yaw and roll in degrees per second.</summary>
    public Vector3 RotationSpeed { get; init; } = new(50, 0, 0);

    public void OnFrame() =>
        Object.LocalRotation = Quaternion.Normalize(
            Object.LocalRotation * Rotations.Euler(RotationSpeed * Host.Clock.DeltaTime)
        );
}

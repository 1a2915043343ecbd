using Zephlin.Scripts.Core.Map.Capturing.Target;

namespace Zephlin.Scripts.Core.Map.Capturing.Configs;

/// <summary>A target's weight, and how it travels.</summary>
/// <param name="Weight">The kilograms that the target adds to a drone that carries it.</param>
public sealed record CapturableTargetConfig(float Weight)
{
    public CapturableTargetPathConfig PathConfig { get; init; } = new();

    public void ApplyConfigToPathFollower(SplinePathFollower follower)
    {
        follower.MinSpeed = PathConfig.MinSpeed;
        follower.MaxSpeed = PathConfig.MaxSpeed;
        follower.CurveSensitivity = PathConfig.CurveSensitivity;
        follower.Acceleration = PathConfig.Acceleration;
        follower.RotateToPath = PathConfig.RotateToPath;
    }
}

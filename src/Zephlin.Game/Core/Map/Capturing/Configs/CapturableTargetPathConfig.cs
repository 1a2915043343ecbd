namespace Zephlin.Scripts.Core.Map.Capturing.Configs;

/// <summary>How a target travels its path. Speeds are in metres a second.</summary>
public sealed record CapturableTargetPathConfig
{
    public float MinSpeed { get; init; } = 2;
    public float MaxSpeed { get; init; } = 10;

    /// <summary>The radius, in metres, of a bend that halves the speed.</summary>
    public float CurveSensitivity { get; init; } = 3;

    /// <summary>One over the seconds that a change of speed takes.</summary>
    public float Acceleration { get; init; } = 5;

    public bool RotateToPath { get; init; } = true;
}

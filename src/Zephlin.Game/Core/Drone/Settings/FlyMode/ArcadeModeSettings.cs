namespace Zephlin.Scripts.Core;

/// <summary>ANGLE's tilts, and how a bank turns the nose in ARCADE.</summary>
public sealed class ArcadeModeSettings : FbwModeSettings
{
    /// <summary>How strongly a bank turns the nose.</summary>
    public float CoordinatedTurn { get; init; } = 0.25f;

    public YawIntegrationMode YawMode { get; init; } = YawIntegrationMode.Exclusive;

    public YawPriorityMode YawPriority { get; init; } = YawPriorityMode.Auto;
}

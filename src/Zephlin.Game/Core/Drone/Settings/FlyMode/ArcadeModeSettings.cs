namespace Zephlin.Scripts.Core;

public sealed class ArcadeModeSettings : FbwModeSettings
{
    /// <summary>How strongly a bank turns the nose.</summary>
    public float CoordinatedTurn { get; init; } = 0.25f;

    public YawIntegrationMode YawMode { get; init; } = YawIntegrationMode.Exclusive;

    public YawPriorityMode YawPriority { get; init; } = YawPriorityMode.Auto;
}

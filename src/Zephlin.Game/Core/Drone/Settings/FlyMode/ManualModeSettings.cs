namespace Zephlin.Scripts.Core;

public sealed class ManualModeSettings
{
    /// <summary>How much horizontal thrust a steep tilt adds.</summary>
    public float ThrustAssist { get; init; } = 1;
}

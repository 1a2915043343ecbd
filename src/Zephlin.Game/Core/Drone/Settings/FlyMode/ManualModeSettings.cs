namespace Zephlin.Scripts.Core;

/// <summary>How ACRO flies beyond what the motors decide.</summary>
public sealed class ManualModeSettings
{
    /// <summary>How much horizontal thrust a steep tilt adds.</summary>
    public float ThrustAssist { get; init; } = 1;
}

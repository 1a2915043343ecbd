namespace Zephlin.Scripts.Core;

/// <summary>ANGLE's tilts, and where HORIZON gives way to ACRO.</summary>
public sealed class HorizonModeSettings : FbwModeSettings
{
    /// <summary>The stick deflection at which self-levelling starts to fade.</summary>
    public float AcroTransitionStart { get; init; } = 0.25f;

    /// <summary>The stick deflection from which the drone flies as in ACRO.</summary>
    public float FullAcroInput { get; init; } = 0.75f;
}

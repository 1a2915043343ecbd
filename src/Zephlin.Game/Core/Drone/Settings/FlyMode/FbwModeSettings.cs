namespace Zephlin.Scripts.Core;

/// <summary>The tilt, in degrees, that a full stick asks for.</summary>
public class FbwModeSettings
{
    public float PitchAngle { get; init; } = 15;

    public float RollAngle { get; init; } = 30;
}

namespace Zephlin.Scripts.Core;

/// <summary>The control modes as screens name them.</summary>
public static class ControlsModeLabels
{
    /// <summary>The name that pilots know the mode by; null for a value that is no mode.</summary>
    public static string? ToLabel(this ControlsMode mode) =>
        mode switch
        {
            ControlsMode.Manual => "ACRO",
            ControlsMode.FlyByWire => "ANGLE",
            ControlsMode.Arcade => "ARCADE",
            ControlsMode.Horizon => "HORIZON",
            _ => null,
        };
}

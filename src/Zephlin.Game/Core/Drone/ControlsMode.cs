namespace Zephlin.Scripts.Core;

/// <summary>What the sticks command. Stored as its number.</summary>
public enum ControlsMode
{
    /// <summary>"ACRO": the sticks set turn rates and the pilot holds the attitude.</summary>
    Manual = 0,

    /// <summary>"ANGLE": the sticks set a tilt and push the drone along the horizon.</summary>
    FlyByWire = 1,

    /// <summary>"ARCADE": ANGLE, and a bank also turns the nose.</summary>
    Arcade = 2,

    /// <summary>"HORIZON": levels itself near centre and becomes ACRO at large deflections.</summary>
    Horizon = 3,
}

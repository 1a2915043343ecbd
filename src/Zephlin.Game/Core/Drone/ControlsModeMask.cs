/*
 * Gives each control mode the bit at its own number, so Horizon, 3, is 8.
 */
namespace Zephlin.Scripts.Core;

/// <summary>A set of control modes.</summary>
[Flags]
public enum ControlsModeMask
{
    None = 0,
    Manual = 1 << ControlsMode.Manual,
    FlyByWire = 1 << ControlsMode.FlyByWire,
    Arcade = 1 << ControlsMode.Arcade,
    Horizon = 1 << ControlsMode.Horizon,
    All = -1,
}

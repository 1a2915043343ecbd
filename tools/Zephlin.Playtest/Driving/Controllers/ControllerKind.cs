namespace Zephlin.Playtest.Driving;

/// <summary>The controllers that the driver can plug in.</summary>
public enum ControllerKind
{
    /// <summary>Eight axes and 24 buttons.</summary>
    Radio,

    /// <summary>The raw controls of <see cref="Engine.Input.Gamepad"/>: its sticks send down as positive.</summary>
    Gamepad,
}

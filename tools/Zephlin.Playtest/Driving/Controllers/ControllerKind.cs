namespace Zephlin.Playtest.Driving;

public enum ControllerKind
{
    /// <summary>Eight axes and 24 buttons.</summary>
    Radio,

    /// <summary>The raw controls of <see cref="Engine.Input.Gamepad"/>: its sticks send down as positive.</summary>
    Gamepad,
}

namespace Zephlin.Engine.UI;

/// <summary>Where a widget sits, along one axis, in the room that its parent gives it.</summary>
public enum Align
{
    /// <summary>The parent's habit: a row centres vertically, everything else fills from the start.</summary>
    Auto,
    Start,
    Center,
    End,

    /// <summary>Fills the room, and is centred in it when a size limit stops it short.</summary>
    Fill,
}

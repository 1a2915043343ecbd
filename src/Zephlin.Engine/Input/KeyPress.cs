namespace Zephlin.Engine.Input;

/// <summary>A key going down, or repeating while it is held.</summary>
/// <param name="Command">Whether Ctrl, or its equivalent on a Mac, is held.</param>
public readonly record struct KeyPress(Key Key, bool Shift, bool Command, bool IsRepeat);

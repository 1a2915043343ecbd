namespace Zephlin.Engine.Input;

/// <summary>When an action notifies.</summary>
public enum InputActionType
{
    /// <summary>Performed whenever the value changes to something other than rest.</summary>
    Value,

    /// <summary>Performed on every press of a bound control.</summary>
    Button,
}

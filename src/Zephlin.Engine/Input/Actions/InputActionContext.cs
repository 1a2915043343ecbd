namespace Zephlin.Engine.Input;

/// <summary>The action that a notification is about, and the control that caused it.</summary>
public readonly record struct InputActionContext(InputAction Action, InputControl Control);

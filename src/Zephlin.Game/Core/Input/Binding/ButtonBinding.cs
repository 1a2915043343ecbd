namespace Zephlin.Scripts.Core;

/// <summary>The controller button that raises a button action.</summary>
public sealed record ButtonBinding(
    InputControlReference Control,
    string? DeviceDisplayName,
    string? ControlDisplayName
);

namespace Zephlin.Scripts.Core;

/// <summary>The calibrated axis that drives an axis action.</summary>
public sealed record AxisBinding(
    InputControlReference Control,
    string? DeviceDisplayName,
    string? ControlDisplayName,
    float RawMin,
    float RawMax,
    bool Inverted
);

namespace Zephlin.Scripts.Core;

/// <summary>The axis that a binding follows, its value from −1 to 1, and how far the hold has got, from 0 to 1.</summary>
public readonly record struct AxisBindingProgress(
    string AxisId,
    string? AxisDisplayName,
    float AxisValue,
    float Progress
);

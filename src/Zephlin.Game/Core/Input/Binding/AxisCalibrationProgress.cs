namespace Zephlin.Scripts.Core;

/// <summary>The axis that calibration follows, its range so far, and how far the step has got, from 0 to 1.</summary>
/// <param name="RawStickValue">Zero unless the axis is known to belong to a stick.</param>
public readonly record struct AxisCalibrationProgress(
    string AxisDisplayName,
    float RawValue,
    float RawMin,
    float RawMax,
    Vector2 RawStickValue,
    float Progress
);

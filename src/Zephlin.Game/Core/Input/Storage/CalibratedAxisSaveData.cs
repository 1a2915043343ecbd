namespace Zephlin.Scripts.Core;

/// <summary>A calibrated axis as it is stored.</summary>
/// <param name="DisplayName">The label of the calibration step that found it.</param>
public sealed record CalibratedAxisSaveData(
    InputControlReference? Control,
    string? DisplayName,
    float RawMin,
    float RawMax
);

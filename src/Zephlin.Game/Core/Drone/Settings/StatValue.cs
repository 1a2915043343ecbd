namespace Zephlin.Scripts.Core;

/// <summary>How a measured value is scaled and smoothed for display.</summary>
public sealed class StatValue
{
    public float Amplitude { get; init; } = 1;

    public float Offset { get; init; }

    /// <summary>The share of the remaining difference that one step closes.</summary>
    public float FilterFactor { get; init; } = 1;

    public float Scale(float value) => value * Amplitude + Offset;

    public float Filter(float current, float target) => Scalar.Lerp(current, target, FilterFactor);

    /// <summary>Moves a displayed value one step towards the scaled measurement.</summary>
    public float Follow(float current, float measured) => Filter(current, Scale(measured));
}

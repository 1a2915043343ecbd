namespace Zephlin.Scripts.Core;

/// <summary>How calibration and binding tell the axis that is meant from those that move along with it.</summary>
internal static class AxisSelection
{
    public const float ACTIVATION_THRESHOLD = 0.2f;
    public const float SWITCH_ADVANTAGE = 0.08f;

    public static bool IsActive(float magnitude) => magnitude >= ACTIVATION_THRESHOLD;

    /// <summary>Whether an active axis takes the place of the one that is being followed.</summary>
    public static bool TakesOver(float magnitude, float followedMagnitude) =>
        !IsActive(followedMagnitude) || magnitude >= followedMagnitude + SWITCH_ADVANTAGE;
}

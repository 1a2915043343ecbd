namespace Zephlin.Scripts.Core;

/// <summary>Turns a controller's raw readings into stick positions.</summary>
internal static class AxisRange
{
    /// <summary>Stretches a calibrated range to run from −1 to 1. An empty range passes the raw value through.</summary>
    public static float Normalize(float raw, float rawMin, float rawMax) =>
        rawMax > rawMin ? 2 * Scalar.InverseLerp(rawMin, rawMax, raw) - 1 : Math.Clamp(raw, -1, 1);
}

using System.Runtime.CompilerServices;

namespace Zephlin.Engine.Maths;

/// <summary>Blends, limits and comparisons of single numbers.</summary>
/// <remarks>The blends are inlined by order: a map's painters call them millions of times before they would be optimised.</remarks>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from a to b, and stops at either end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Where a value lies between a and b, from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary><see cref="InverseLerp"/> with level ends.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float SmoothStep(float a, float b, float value)
    {
        var t = InverseLerp(a, b, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Zero for anything that cannot be a time or a distance: a negative, an infinity, not a number.</summary>
    public static double AmountOrZero(double value) => value > 0 && double.IsFinite(value) ? value : 0;

    public static float MoveTowards(float current, float target, float maxChange) =>
        current + Math.Clamp(target - current, -maxChange, maxChange);

    /// <summary>Follows a target like a critically damped spring. The caller keeps the velocity between calls.</summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothSeconds,
        float deltaTime
    )
    {
        var stiffness = 2 / smoothSeconds;
        var decay = MathF.Exp(-stiffness * deltaTime);
        var gap = current - target;
        var drift = (velocity + stiffness * gap) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (gap + drift) * decay;
    }

    /// <summary>The same angle between −180 and 180 degrees.</summary>
    public static float WrapDegrees(float angle) =>
        (angle % 360) switch
        {
            > 180 and var a => a - 360,
            < -180 and var a => a + 360,
            var a => a,
        };

    /// <summary>Whether two values differ by no more than rounding.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}

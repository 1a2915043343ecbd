namespace Zephlin.Playtest.Piloting;

/// <summary>Keeps a wanted velocity or thrust to what a drone can do.</summary>
internal static class Limits
{
    private const float MostVerticalSpeed = 4;

    public static Vector3 NoLongerThan(this Vector3 vector, float length) =>
        vector.Length() > length ? Vector3.Normalize(vector) * length : vector;

    /// <summary>The same direction at a rate of climb or descent that leaves the motors something to steer with.</summary>
    public static Vector3 Unhurried(this Vector3 velocity) =>
        velocity / MathF.Max(1, MathF.Abs(velocity.Y) / MostVerticalSpeed);
}

namespace Zephlin.Engine.Maths;

/// <summary>What the game needs of vectors beyond the runtime's own.</summary>
public static class Vectors
{
    private const float NegligibleLength = 1e-5f;

    public static Vector3 NormalizedOrZero(this Vector3 vector)
    {
        var length = vector.Length();
        return length > NegligibleLength ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector without its vertical part.</summary>
    public static Vector3 Horizontal(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>Limits each component to the range from −<paramref name="limit"/> to <paramref name="limit"/>.</summary>
    public static Vector2 Clamped(this Vector2 vector, float limit = 1) =>
        Vector2.Clamp(vector, new Vector2(-limit), new Vector2(limit));

    /// <inheritdoc cref="Clamped(Vector2, float)"/>
    public static Vector3 Clamped(this Vector3 vector, float limit = 1) =>
        Vector3.Clamp(vector, new Vector3(-limit), new Vector3(limit));

    /// <summary>A point of the cubic Bézier curve that runs from a to d, with the handles b and c.</summary>
    public static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var s = 1 - t;
        return s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d;
    }
}

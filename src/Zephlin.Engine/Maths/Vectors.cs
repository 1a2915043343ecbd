namespace Zephlin.Engine.Maths;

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
}

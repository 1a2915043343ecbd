using System.Runtime.CompilerServices;

namespace Zephlin.Content.Maps;

/// <summary>A place on a map's plan, in metres east (x) and north (z) of its centre.</summary>
public readonly record struct Spot(float X, float Z)
{
    public Vector2 Point => new(X, Z);

    public static implicit operator Spot((float X, float Z) place) => new(place.X, place.Z);

    public static implicit operator Spot(Vector2 point) => new(point.X, point.Y);

    public Vector3 On(HeightField ground, float height = 0) => new(X, ground.HeightAt(X, Z) + height, Z);

    public float DistanceTo(Spot other) => Vector2.Distance(Point, other.Point);

    /// <summary>The distance to the nearest point of a straight stretch.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceTo(Spot from, Spot to)
    {
        var along = to.Point - from.Point;
        var share = along == Vector2.Zero ? 0 : Vector2.Dot(Point - from.Point, along) / along.LengthSquared();
        return DistanceTo(from.Point + along * Scalar.Clamp01(share));
    }

    /// <summary>Degrees clockwise from north.</summary>
    public float HeadingTo(Spot other) => MathF.Atan2(other.X - X, other.Z - Z) * Scalar.RadiansToDegrees;
}

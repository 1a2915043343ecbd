namespace Zephlin.Engine.Splines;

/// <summary>Lays a spline in its object's axes.</summary>
public sealed class SplineContainer(Spline spline) : Component
{
    public Spline Spline => spline;
}

namespace Zephlin.Engine.Splines;

/// <summary>A point of a spline. The tangents lead from it to the control points of the curves on either side.</summary>
public readonly record struct Knot(Vector3 Position, Vector3 TangentIn = default, Vector3 TangentOut = default);

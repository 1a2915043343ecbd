namespace Zephlin.Engine.Rendering;

/// <summary>One of many copies of a mesh, in world space.</summary>
public readonly record struct Placement(Vector3 Position, float YawDegrees, float Scale, Color Tint);

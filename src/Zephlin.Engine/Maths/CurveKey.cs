namespace Zephlin.Engine.Maths;

/// <summary>A point that a <see cref="Curve"/> passes through.</summary>
public readonly record struct CurveKey(float Input, float Output);

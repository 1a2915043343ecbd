namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>One copy of a mesh as the shaders take it: its three axes, each with one coordinate of its position in w.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    public Vector3 Position => new(X.W, Y.W, Z.W);

    public static Instance At(in Matrix4x4 m, Color tint) =>
        new(new(m.M11, m.M12, m.M13, m.M41), new(m.M21, m.M22, m.M23, m.M42), new(m.M31, m.M32, m.M33, m.M43), tint);

    public static Instance At(Placement placement)
    {
        var (sin, cos) = MathF.SinCos(placement.YawDegrees * Scalar.DegreesToRadians);
        var (position, scale) = (placement.Position, placement.Scale);
        return new Instance(
            new(cos * scale, 0, -sin * scale, position.X),
            new(0, scale, 0, position.Y),
            new(sin * scale, 0, cos * scale, position.Z),
            placement.Tint
        );
    }

    public Instance Scaled(float factor)
    {
        var axes = new Vector4(factor, factor, factor, 1);
        return new Instance(X * axes, Y * axes, Z * axes, Tint);
    }
}

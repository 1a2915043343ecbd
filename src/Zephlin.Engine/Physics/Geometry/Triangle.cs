namespace Zephlin.Engine.Physics;

/// <summary>Three corners of a mesh or of the ground.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Box3 Bounds => new Box3(A, A).Including(B).Including(C);

    public Triangle Transformed(in Matrix4x4 m) =>
        new(Vector3.Transform(A, m), Vector3.Transform(B, m), Vector3.Transform(C, m));
}

namespace Zephlin.Engine.Rendering;

/// <summary>Immutable triangles. The front of a triangle (a, b, c) faces along (b − a) × (c − a).</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Box3 Bounds { get; } = vertices.Aggregate(Box3.Empty, (box, vertex) => box.Including(vertex.Position));

    /// <summary>Built once for all the colliders that share the mesh.</summary>
    internal TriangleTree Triangles => field ??= new TriangleTree(this);
}

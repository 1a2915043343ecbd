namespace Zephlin.Engine.Physics;

/// <summary>The triangles of a mesh, solid from both sides. Only for scenery that never moves.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh { get; } = mesh;
}

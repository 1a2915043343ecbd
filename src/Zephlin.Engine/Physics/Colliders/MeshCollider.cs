/*
 * Takes box and ray queries into the mesh's own space, where the triangle tree can answer them.
 * Placing the collider sets both matrices, so it comes before any query.
 */
namespace Zephlin.Engine.Physics;

/// <summary>The triangles of a mesh, solid from both sides. Only for scenery that never moves.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    private readonly TriangleTree _triangles = mesh.Triangles;
    private readonly List<int> _found = new(capacity: 32);
    private Matrix4x4 _toWorld;
    private Matrix4x4 _toMesh;

    public Mesh Mesh { get; } = mesh;

    internal override void CollectPieces(in Box3 box, List<Piece> pieces)
    {
        _found.Clear();
        _triangles.Collect(box.Transformed(_toMesh), _found);
        // The zero depth makes each prism a flat sheet.
        foreach (var index in _found)
            pieces.Add(new Piece(this, index, Convex.Prism(_triangles[index].Transformed(_toWorld), Vector3.Zero)));
    }

    /// <summary>
    /// Distances count in lengths of the direction, which is transformed too, so they hold in both
    /// spaces.
    /// </summary>
    internal override float Raycast(in Ray ray, float maxDistance) =>
        _triangles.Raycast(ray.Transformed(_toMesh), maxDistance);

    private protected override Box3 OnPlaced()
    {
        _toWorld = Matrix4x4.CreateTranslation(Center) * Pose;
        Matrix4x4.Invert(_toWorld, out _toMesh);
        return Mesh.TriangleCount > 0 ? Mesh.Bounds.Transformed(_toWorld) : default;
    }
}

/*
 * Sorts triangle indices into a binary tree of boxes once, in the constructor; box and ray queries
 * then descend from the root and skip each branch whose box they don't touch. A node is only an id
 * and a range of the index array, worked out again on the way down, so building and searching rely
 * on the same halving.
 */
namespace Zephlin.Engine.Physics;

/// <summary>A mesh's triangles, halved again and again into boxes so that the few near a place are found quickly.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 8;

    private readonly Mesh _mesh;
    /// <summary>
    /// Reordered during the build until each node's triangles lie side by side.
    /// </summary>
    private readonly int[] _order;

    // Node n has the children 2n and 2n + 1; the root is node 1.
    private readonly Box3[] _boxes;

    public TriangleTree(Mesh mesh)
    {
        _mesh = mesh;
        _order = [.. Enumerable.Range(0, mesh.TriangleCount)];
        // With 20 triangles, 20 / 8 + 1 = 3 rounds up to 4 leaves, which gives 8 slots, with slot
        // 0 unused.
        _boxes = new Box3[2 * BitOperations.RoundUpToPowerOf2((uint)(_order.Length / LeafSize + 1))];
        var centers = Array.ConvertAll(_order, index => this[index].Bounds.Center);
        Build(Root, centers, new float[_order.Length]);
    }

    public Triangle this[int index] => new(Corner(3 * index), Corner(3 * index + 1), Corner(3 * index + 2));

    private Node Root => new(1, 0, _order.Length);

    /// <summary>Adds the indices of the triangles whose boxes overlap a box.</summary>
    public void Collect(in Box3 box, List<int> found) => Collect(Root, box, found);

    public float Raycast(in Ray ray, float maxDistance) => Raycast(Root, ray, maxDistance);

    private Vector3 Corner(int index) => _mesh.Vertices[_mesh.Indices[index]].Position;

    private Span<int> TrianglesOf(Node node) => _order.AsSpan(node.Start, node.Count);

    private Box3 Build(Node node, Vector3[] centers, float[] keys)
    {
        var box = Box3.Empty;
        var triangles = TrianglesOf(node);
        // Above the leaves this box holds only centres and serves to choose the split axis; the
        // stored box is the union of the children's.
        foreach (var index in triangles)
            box = node.IsLeaf ? box.Including(this[index].Bounds) : box.Including(centers[index]);
        if (node.IsLeaf)
            return _boxes[node.Id] = box;

        var size = box.Size;
        var longest =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        for (var i = 0; i < triangles.Length; i++)
            keys[i] = centers[triangles[i]][longest];
        // The span is a window on the index array, so sorting the keys reorders that array in
        // place. The children may overwrite the keys, which are not needed after this.
        keys.AsSpan(0, triangles.Length).Sort(triangles);
        return _boxes[node.Id] = Build(node.Low, centers, keys).Including(Build(node.High, centers, keys));
    }

    private void Collect(Node node, in Box3 box, List<int> found)
    {
        if (!_boxes[node.Id].Overlaps(box))
            return;

        if (!node.IsLeaf)
        {
            Collect(node.Low, box, found);
            Collect(node.High, box, found);
            return;
        }

        foreach (var index in TrianglesOf(node))
        {
            if (this[index].Bounds.Overlaps(box))
                found.Add(index);
        }
    }

    private float Raycast(Node node, in Ray ray, float maxDistance)
    {
        var nearest = Ray.Miss;
        if (!ray.Crosses(_boxes[node.Id], maxDistance))
            return nearest;

        if (!node.IsLeaf)
        {
            nearest = Raycast(node.High, ray, maxDistance);
            // A hit in the high half shortens the search of the low half, so boxes beyond it are
            // skipped.
            return MathF.Min(nearest, Raycast(node.Low, ray, MathF.Min(nearest, maxDistance)));
        }

        foreach (var index in TrianglesOf(node))
            nearest = MathF.Min(nearest, ray.To(this[index]));
        return nearest;
    }

    private readonly record struct Node(int Id, int Start, int Count)
    {
        public bool IsLeaf => Count <= LeafSize;

        public Node Low => new(2 * Id, Start, Count / 2);

        /// <summary>
        /// Takes the odd triangle: 9 split into 4 low and 5 high.
        /// </summary>
        public Node High => new(2 * Id + 1, Start + Count / 2, Count - Count / 2);
    }
}

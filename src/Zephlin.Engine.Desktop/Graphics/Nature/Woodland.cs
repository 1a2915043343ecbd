/*
 * Sorts a forest's trees once into stands, each with a box round its trees, and picks from them
 * what a view needs. Gather tests a stand's box first and its trees only if that passes. Distant
 * trees go straight into the draw list, while close ones are handed back, since the caller ranks
 * them across woodlands before choosing Near or Far.
 */
namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>A forest's trees sorted into square stands, so that most of them are culled a stand at a time.</summary>
internal sealed class Woodland
{
    private const float StandMetres = 48;

    private readonly Box3 _shape;
    private readonly (Box3 Bounds, Instance[] Trees)[] _stands;

    public Woodland(Forest forest)
    {
        // One box covers both meshes, widened to the furthest reach on x or z: x from -1 to 3 and
        // z from -2 to 2 become -3 to 3 on both. It must be set before the stands, whose bounds
        // are computed from it.
        var bounds = forest.Near.Bounds.Including(forest.Far.Bounds);
        var reach = Vector3.Max(Vector3.Abs(bounds.Min), Vector3.Abs(bounds.Max));
        var radius = MathF.Max(reach.X, reach.Z);
        _shape = new Box3(new(-radius, bounds.Min.Y, -radius), new(radius, bounds.Max.Y, radius));
        TreeCount = forest.Trees.Count;
        _stands =
        [
            .. forest
                .Trees.GroupBy(tree =>
                    (MathF.Floor(tree.Position.X / StandMetres), MathF.Floor(tree.Position.Z / StandMetres))
                )
                .Select(stand => stand.Select(Instance.At).ToArray())
                .Select(trees => (trees.Aggregate(Box3.Empty, (box, tree) => box.Including(BoundsOf(tree))), trees)),
        ];
    }

    public int TreeCount { get; }

    public Batch Near { get; set; } = null!;

    public Batch Far { get; set; } = null!;

    /// <summary>Adds the distant trees to the list, and hands back those close enough to be drawn in full.</summary>
    public void Gather(DrawList list, List<Tree> close, in View view, in TerrainSettings settings, Slice slice)
    {
        var range = MathF.Min(settings.TreeDistance, view.FarMetres);
        // Slices interleave: index 1 of 4 takes stands 1, 5, 9 and so on, so all four indices
        // together visit each stand once.
        for (var i = slice.Index; i < _stands.Length; i += slice.Count)
        {
            var (bounds, trees) = _stands[i];
            if (view.DistanceTo(bounds) > range || !view.Sees(bounds))
                continue;

            foreach (ref readonly var tree in trees.AsSpan())
            {
                var distance = Vector3.Distance(view.Eye, tree.Position);
                if (distance >= range || !view.Sees(BoundsOf(tree)))
                    continue;

                // A distant tree shrinks towards the limit: with a range of 300 and a fade length
                // of 20, one at 290 is drawn at half size.
                if (distance < settings.BillboardStart)
                    close.Add(new Tree(this, tree, distance));
                else
                    list.Add(Far, tree.Scaled(MathF.Min(1, (range - distance) / settings.FadeLength)), distance);
            }
        }
    }

    private Box3 BoundsOf(in Instance tree) =>
        new(tree.Position + _shape.Min * tree.Y.Y, tree.Position + _shape.Max * tree.Y.Y);

    /// <summary>
    /// Carries its woodland so that trees of several woodlands can be sorted together and still
    /// find their batches.
    /// </summary>
    public readonly record struct Tree(Woodland Woodland, Instance Instance, float Distance);
}

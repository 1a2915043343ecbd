using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zephlin.Engine.Physics;

/// <summary>Finds a world's colliders by place: the scenery in a tree, the few that move in a list.</summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly Dictionary<Collider, Entry> _scenery = [];
    private readonly List<Collider> _movers = [];
    private readonly List<IDynamicTreeProxy> _hits = new(capacity: 64);

    // A collider is taken in at the first use after it is switched on, when whoever builds it has placed it.
    private readonly List<Collider> _arrivals = [];

    public int Count => _scenery.Count + _movers.Count + _arrivals.Count;

    public void Add(Collider collider) => _arrivals.Add(collider);

    public void Remove(Collider collider)
    {
        if (_scenery.Remove(collider, out var entry))
            _tree.RemoveProxy(entry);
        else if (_movers.Remove(collider))
            collider.Body?.Dynamics?.Detach(collider);
        else if (_arrivals.LastIndexOf(collider) is >= 0 and var index)
            _arrivals.RemoveAt(index);
        collider.Body = null;
    }

    public void AdmitArrivals()
    {
        foreach (var collider in _arrivals)
            Admit(collider);
        _arrivals.Clear();
    }

    /// <summary>Brings the colliders that their objects move up to date. Dynamic bodies place their own.</summary>
    public void FollowMovers(bool travelled)
    {
        foreach (var collider in _movers)
        {
            if (collider.Body?.Dynamics is null)
                collider.Place(collider.Object.LocalToWorld, travelled);
        }
    }

    public void FollowScenery()
    {
        foreach (var (collider, entry) in _scenery)
        {
            if (collider.Pose == collider.Object.LocalToWorld)
                continue;

            collider.Place(collider.Object.LocalToWorld, travelled: false);
            _tree.Update(entry);
        }
    }

    /// <summary>Lists the colliders that reach into a box, or crossed it in the last step, except those under an object.</summary>
    public void Query(in Box3 box, SceneObject except, List<Collider> found)
    {
        found.Clear();
        _hits.Clear();
        _tree.Query(_hits, new JBoundingBox(box.Min, box.Max));
        foreach (var hit in _hits)
            found.Add(((Entry)hit).Collider);

        foreach (var mover in _movers)
        {
            if (mover.Bounds.Swept(-mover.Move).Overlaps(box) && !mover.Object.IsWithin(except))
                found.Add(mover);
        }
    }

    /// <summary>Lists the colliders that a ray may hit, except those under an object.</summary>
    public void Query(in Ray ray, float maxDistance, SceneObject? except, List<Collider> found)
    {
        found.Clear();
        _hits.Clear();
        var reach = new Box3(ray.Origin, ray.Origin).Including(ray.At(maxDistance));

        // A short or a plumb ray is its own box, and boxes are the cheaper test.
        if (reach.Size.Horizontal().LengthSquared() < 1)
            _tree.Query(_hits, new JBoundingBox(reach.Min, reach.Max));
        else
            _tree.Query(_hits, ray.Origin, ray.Direction);

        foreach (var hit in _hits)
            Consider(((Entry)hit).Collider, ray);
        foreach (var mover in _movers)
            Consider(mover, ray);

        void Consider(Collider collider, in Ray ray)
        {
            if (
                collider.IsSolid
                && (except is null || !collider.Object.IsWithin(except))
                && ray.Crosses(collider.Bounds, maxDistance)
            )
                found.Add(collider);
        }
    }

    private void Admit(Collider collider)
    {
        collider.Body = collider.Object.GetInParents<RigidBody>();
        collider.Place(collider.Object.LocalToWorld, travelled: false);
        if (collider.Body is null && !collider.Layer.HasFlag(Layers.Movers))
        {
            _tree.AddProxy(_scenery[collider] = new Entry(collider), active: false);
            return;
        }

        _movers.Add(collider);
        collider.Body?.Dynamics?.Attach(collider);
    }

    private sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;

        public int SetIndex { get; set; } = -1;

        public int NodePtr { get; set; }

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox => new(collider.Bounds.Min, collider.Bounds.Max);
    }
}

namespace Zephlin.Engine.Physics;

/// <summary>A host's rigid bodies and colliders.</summary>
public sealed class PhysicsWorld
{
    /// <summary>Metres per second squared.</summary>
    public const float StandardGravity = 9.81f;

    // Keeps an endless ray's far end a number.
    private const float LongestRayMetres = 1e6f;

    private readonly Solver _solver = new();
    private readonly List<DynamicBody> _bodies = [];
    private readonly List<DynamicBody> _reporting = [];
    private readonly List<Collider> _rayCandidates = new(capacity: 64);

    internal PhysicsWorld() { }

    public Vector3 Gravity { get; } = new(0, -StandardGravity, 0);

    /// <summary>The number of dynamic bodies.</summary>
    public int BodyCount => _bodies.Count;

    /// <summary>The number of colliders that are switched on.</summary>
    public int ColliderCount => Colliders.Count;

    internal ColliderIndex Colliders { get; } = new();

    /// <summary>Finds the nearest solid along a ray. A primitive that the ray starts in does not count.</summary>
    /// <param name="except">An object whose colliders, and those under it, the ray passes through.</param>
    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        out RayHit hit,
        Layers layers = Layers.All,
        SceneObject? except = null
    )
    {
        var ray = new Ray(origin, direction.NormalizedOrZero());
        var nearest = MathF.Min(maxDistance, LongestRayMetres);
        hit = default;
        Colliders.AdmitArrivals();
        Colliders.Query(ray, nearest, except, _rayCandidates);
        foreach (var collider in _rayCandidates)
        {
            var distance = (collider.Layer & layers) != 0 ? collider.Raycast(ray, nearest) : Ray.Miss;
            if (distance <= nearest)
            {
                nearest = distance;
                hit = new RayHit(collider, distance, ray.At(distance));
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Takes over every move made to objects, scenery too, as a jump that passes through nothing.</summary>
    public void SyncTransforms()
    {
        SyncBodies();
        Colliders.AdmitArrivals();
        Colliders.FollowMovers(travelled: false);
        Colliders.FollowScenery();
    }

    internal DynamicBody Add(RigidBody body)
    {
        _bodies.Add(new DynamicBody(body, _solver, Colliders));
        return _bodies[^1];
    }

    internal void Remove(DynamicBody body)
    {
        _bodies.Remove(body);
        body.Leave();
    }

    /// <summary>Gives the bodies' objects their true poses, which the step's callbacks must see.</summary>
    internal void SyncBodies()
    {
        foreach (var body in _bodies)
            body.Body.SyncWithObject();
    }

    internal void Step(float duration)
    {
        if (_bodies.Count == 0)
        {
            _solver.DropUnneededScenery();
            Colliders.FollowMovers(travelled: false);
            return;
        }

        SyncBodies();
        Colliders.AdmitArrivals();
        Colliders.FollowMovers(travelled: true);
        _solver.KeepOriginNear(_bodies[0].Body.Position);
        foreach (var body in _bodies)
            body.BeginStep(Gravity, duration);
        _solver.Step(duration);
        foreach (var body in _bodies)
            body.EndStep();
        ReportContacts();
    }

    internal void Interpolate(float fraction)
    {
        foreach (var body in _bodies)
            body.Body.Interpolate(fraction);
    }

    internal void Release() => _solver.Dispose();

    private void ReportContacts()
    {
        foreach (var body in _bodies)
            body.FindContacts();

        // A listener may add or remove bodies.
        _reporting.AddRange(_bodies);
        foreach (var body in _reporting)
            body.ReportContacts();
        _reporting.Clear();
    }
}

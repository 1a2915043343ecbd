namespace Zephlin.Content.Maps;

/// <summary>
/// A map as its author describes it. The plan is laid out once, on its first load; every scene then shares the same
/// meshes and textures and only makes its own objects.
/// </summary>
public abstract class MapPlan
{
    private readonly Lazy<Ground> _ground;
    private readonly Lazy<MapLayout> _layout;

    protected MapPlan()
    {
        _ground = new(() => new Ground(HeightAt, ColorAt, CreateDaylight().SunDirection));
        _layout = new(() =>
        {
            var site = new Site(_ground.Value, BoundsMetres);
            Lay(site);
            return site.Finish();
        });
    }

    /// <summary>The key of its scene, by which missions name it.</summary>
    public abstract string Id { get; }

    public MapLayout Layout => _layout.Value;

    /// <summary>The radius of the sphere that a drone cannot leave; at most 600 or so, as the terrain ends at 768.</summary>
    protected abstract float BoundsMetres { get; }

    /// <inheritdoc cref="SceneBuilder"/>
    public IEnumerable<float> Build(SceneObject root)
    {
        _ = _ground.Value;
        yield return 0.3f;

        var layout = Layout;
        yield return 0.7f;

        root.AddChild(nameof(Daylight)).Add(CreateDaylight());
        layout.AddTo(root);
        yield return 0.9f;
    }

    protected abstract Daylight CreateDaylight();

    /// <summary>The height of the land, also far beyond the bounds. Called from several threads.</summary>
    protected abstract float HeightAt(Spot spot);

    /// <summary>
    /// The colour of the bare land, with alpha 0 on rock. It is called a million times, from several threads, so it is
    /// worth optimising from the first call.
    /// </summary>
    /// <param name="slope">The rise over the run.</param>
    protected abstract Color ColorAt(Spot spot, float height, float slope);

    protected abstract void Lay(Site site);
}

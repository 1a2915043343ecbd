namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>The scene's visuals sorted by kind, with their GL objects, which go when the visuals do.</summary>
internal sealed class SceneMirror : IDisposable
{
    private readonly Daylight _defaultDaylight = new();
    private readonly Mirror<Mesh, GpuMesh> _meshes;
    private readonly Mirror<Texture, GpuTexture> _textures;
    private readonly Mirror<(Mesh Mesh, Material Material), Batch> _batches;
    private readonly Mirror<MeshRenderer, Prop> _props = new(renderer => new Prop(renderer));
    private readonly Mirror<Forest, Woodland> _forests = new(forest => new Woodland(forest));
    private readonly Mirror<GroundCover, Meadow> _covers = new(cover => new Meadow(cover));
    private readonly Mirror<(Terrain Terrain, Vector3 Sun), Ground> _terrains;
    private readonly Mirror<Camera, CameraView> _cameras;
    private readonly List<Prop> _parkedProps = [];
    private (RenderScene? Scene, int Revision) _mirrored;
    private int _batchCount;
    private int _rebuilds;

    public SceneMirror(Gpu gpu)
    {
        _meshes = new(mesh => new GpuMesh(gpu, mesh));
        _textures = new(texture => new GpuTexture(gpu, texture));
        _batches = new(key => new Batch(_batchCount++, key.Material));
        _terrains = new(key =>
        {
            FreeScaffolding();
            return new Ground(gpu, key.Terrain, key.Sun);
        });
        _cameras = new(camera => new CameraView(gpu, camera));
        Daylight = _defaultDaylight;
    }

    public Daylight Daylight { get; private set; }

    public List<Prop> Props { get; } = [];

    public List<Woodland> Woodlands { get; } = [];

    public List<Meadow> Meadows { get; } = [];

    public List<Ground> Grounds { get; } = [];

    public List<CameraView> Cameras { get; } = [];

    /// <summary>Differs whenever a shadow caster that stands still came, went, changed or began to move.</summary>
    public int StillCastersHash { get; private set; }

    public bool HasMovingCasters { get; private set; }

    /// <summary>Every batch, shown or kept.</summary>
    public List<Batch> Batches { get; } = [];

    /// <summary>Counts the rebuilds, after each of which the scene may have different batches.</summary>
    public int Rebuilds => _rebuilds;

    /// <summary>The most copies that a frame can blend, but for ground cover's.</summary>
    public int MostTransparentCopies { get; private set; }

    /// <summary>The trees of all the woodlands.</summary>
    public int TreeCount { get; private set; }

    /// <summary>The first camera that draws to this texture, or to the screen if there is none.</summary>
    public CameraView? CameraFor(RenderTexture? target)
    {
        foreach (var view in Cameras)
        {
            if (view.Camera.Target == target)
                return view;
        }

        return null;
    }

    public void Follow(RenderScene scene)
    {
        if (_mirrored != (scene, scene.Revision) || Props.Exists(static prop => prop.HasChangedLook))
            Rebuild(scene);

        StillCastersHash = Woodlands.Count;
        HasMovingCasters = false;
        foreach (var prop in Props)
        {
            prop.FollowPose();
            if (prop is { CastsShadows: true, Moves: true })
                HasMovingCasters = true;
            else if (prop.CastsShadows)
                StillCastersHash += prop.CasterHash;
        }
    }

    public void Dispose() => Rebuild(new RenderScene());

    // A new terrain means that a map was just built. What that left behind would otherwise stay resident beside the
    // driver's copy of the map, until a collection in mid-flight.
    private static void FreeScaffolding() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private void Rebuild(RenderScene scene)
    {
        _mirrored = (scene, scene.Revision);
        _rebuilds++;
        _parkedProps.Clear();
        Props.Clear();
        Woodlands.Clear();
        Meadows.Clear();
        Grounds.Clear();
        Cameras.Clear();

        // Switching things on and off moves them between the two, which never hold more than this together.
        Props.EnsureCapacity(scene.Visuals.Count + scene.Parked.Count);
        _parkedProps.EnsureCapacity(scene.Visuals.Count + scene.Parked.Count);

        // Backwards, so that the first one is left.
        Daylight = _defaultDaylight;
        for (var i = scene.Visuals.Count - 1; i >= 0; i--)
            Daylight = scene.Visuals[i] as Daylight ?? Daylight;
        for (var i = 0; i < scene.Visuals.Count; i++)
            Add(scene.Visuals[i]);

        // Kept with their batches, so that a thing switched on again in flight allocates nothing.
        for (var i = 0; i < scene.Parked.Count; i++)
        {
            if (scene.Parked[i] is MeshRenderer { Mesh.TriangleCount: > 0 } renderer)
                Park(renderer);
        }

        _props.Sweep();
        _forests.Sweep();
        _covers.Sweep();
        _terrains.Sweep();
        _cameras.Sweep();
        _batches.Sweep();
        _meshes.Sweep();
        _textures.Sweep();
        _batches.CopyTo(Batches);
        MakeRoom();
    }

    // Each batch gets room for every copy that a frame can give it, so that a thing first seen in flight allocates
    // nothing. The trees drawn in full and ground cover depend on the settings, and get theirs as they are drawn.
    private void MakeRoom()
    {
        (MostTransparentCopies, TreeCount) = (0, 0);
        foreach (var prop in Props)
            Count(prop.Batch, 1);
        foreach (var prop in _parkedProps)
            Count(prop.Batch, 1);
        foreach (var woodland in Woodlands)
        {
            TreeCount += woodland.TreeCount;
            Count(woodland.Far, woodland.TreeCount);
        }

        foreach (var prop in Props)
            prop.Batch.Reserve(prop.Batch.MostCopies);
        foreach (var prop in _parkedProps)
            prop.Batch.Reserve(prop.Batch.MostCopies);
        foreach (var woodland in Woodlands)
            woodland.Far.Reserve(woodland.Far.MostCopies);

        // A woodland's trees share one material, whichever of the two meshes draws them.
        void Count(Batch batch, int copies)
        {
            batch.CountCopies(_rebuilds, copies);
            if (batch.Material.Blending == Blending.Transparent)
                MostTransparentCopies += copies;
        }
    }

    private void Add(Visual visual)
    {
        switch (visual)
        {
            case MeshRenderer { Mesh.TriangleCount: > 0 } renderer:
                var prop = _props[renderer];
                if (prop.IsParked)
                    prop.Renew();
                Props.Add(prop);
                prop.Join(BatchOf(renderer.Mesh, renderer.Material));
                break;
            case Forest forest:
                Woodlands.Add(_forests[forest]);
                Woodlands[^1].Near = BatchOf(forest.Near, forest.Material);
                Woodlands[^1].Far = BatchOf(forest.Far, forest.Material);
                break;
            case GroundCover cover:
                Meadows.Add(_covers[cover]);
                Meadows[^1].Batch = BatchOf(cover.Tuft, cover.Material);
                break;
            case Terrain terrain:
                Grounds.Add(_terrains[(terrain, Daylight.SunDirection)]);
                Grounds[^1].Textures = (_textures[terrain.ColorMap], _textures[terrain.Detail]);
                break;
            case Camera camera:
                Cameras.Add(_cameras[camera]);
                break;
        }
    }

    private void Park(MeshRenderer renderer)
    {
        var prop = _props[renderer];
        prop.IsParked = true;
        prop.Join(BatchOf(renderer.Mesh, renderer.Material));
        _parkedProps.Add(prop);
    }

    private Batch BatchOf(Mesh mesh, Material material)
    {
        var batch = _batches[(mesh, material)];
        batch.Mesh = _meshes[mesh];
        batch.Texture = material.Texture is { } texture ? _textures[texture] : null;
        return batch;
    }
}

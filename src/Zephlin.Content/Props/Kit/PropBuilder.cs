using Zephlin.Content.Modelling;

namespace Zephlin.Content.Props;

/// <summary>
/// Gathers props into a few meshes, one for each finish and part of the map. A shape gets its collider as it is drawn,
/// so what looks solid is solid; only <see cref="Trim"/> has none.
/// </summary>
/// <param name="ground">The terrain that the props stand on; none for a loose model.</param>
/// <param name="reachMetres">Farther than this from the centre nothing can be flown into, so nothing is solid.</param>
public sealed partial class PropBuilder(HeightField? ground = null, float reachMetres = float.PositiveInfinity)
{
    private const float CellMetres = 85;
    private const float FarCellMetres = 1000;
    private const float DetailRangeMetres = 65;
    private const float FootShade = 0.8f;
    private const float FootShadeMetres = 2.5f;

    private readonly Dictionary<Batch, MeshBuilder> _batches = [];
    private readonly List<Solid> _solids = [];
    private State _state = new(Vector3.Zero, Quaternion.Identity, Finish.Paint, Color.White, IsDetail: false);

    /// <summary>Seeded, so that a map is the same on every load.</summary>
    public Random Random { get; } = new(1);

    /// <summary>Makes one mesh of each finish, however far the props are spread.</summary>
    public bool IsWhole { get; init; }

    /// <summary>Draws with no collider: for what lies against a solid, or is too slight to stop a drone.</summary>
    public MeshBuilder Trim => MeshNear(Vector3.Zero);

    public PropBuilder Use(Finish finish, Color color)
    {
        _state = _state with { Finish = finish, Color = color };
        return this;
    }

    public Scope At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), Rotations.Yaw(yaw));

    /// <summary>Moves and turns the axes until the result is disposed.</summary>
    public Scope At(Vector3 position, Quaternion rotation) =>
        Enter(_state with { Origin = ToModel(position), Rotation = _state.Rotation * rotation });

    /// <summary>Until the result is disposed, shapes are drawn only from nearby and cast no shadow.</summary>
    public Scope Detail() => Enter(_state with { IsDetail = true });

    /// <summary>Adds another prop as a part of this one.</summary>
    public PropBuilder Put(Prop part, float x, float y, float z, float yaw = 0)
    {
        using (At(x, y, z, yaw))
            part(this);
        return this;
    }

    /// <summary>The point of the terrain at (x, z), in the current upright axes.</summary>
    public Vector3 Ground(float x, float z)
    {
        var point = ToModel(new Vector3(x, 0, z));
        return new Vector3(x, (ground?.HeightAt(point.X, point.Z) ?? 0) - point.Y, z);
    }

    public Model Build() => new([.. _batches.Select(pair => Bake(pair.Key, pair.Value))], [.. _solids]);

    private Func<MeshRenderer> Bake(Batch batch, MeshBuilder builder)
    {
        var finish = batch.Finish;
        var mesh = builder.Build(finish.TileMetres, finish.CastsShadows ? ShadeFoot : null);
        var castsShadows = finish.CastsShadows && !batch.IsDetail && !batch.IsFar;
        var range = batch.IsDetail ? DetailRangeMetres : float.PositiveInfinity;
        return () => new MeshRenderer(mesh, finish.Material) { CastsShadows = castsShadows, MaxDistanceMetres = range };
    }

    // Less of the sky reaches the foot of a wall; this is what seats a prop on the ground, also without shadows.
    private Vertex ShadeFoot(Vertex vertex)
    {
        if (ground is null || vertex.Normal.Y > 0.7f)
            return vertex;

        var height = vertex.Position.Y - ground.HeightAt(vertex.Position.X, vertex.Position.Z);
        return vertex with { Color = vertex.Color.Shaded(Scalar.Lerp(FootShade, 1, height / FootShadeMetres)) };
    }

    private MeshBuilder MeshNear(Vector3 point)
    {
        var batch = BatchAt(ToModel(point));
        if (!_batches.TryGetValue(batch, out var mesh))
            _batches[batch] = mesh = new MeshBuilder();

        mesh.Transform = Matrix4x4.CreateFromQuaternion(_state.Rotation) * Matrix4x4.CreateTranslation(_state.Origin);
        return mesh.Paint(_state.Color);
    }

    // Cells drop out of the view and the shadow passes one by one; flat paint is too little to be worth cutting up.
    private Batch BatchAt(Vector3 point)
    {
        var isFar = !IsInReach(point);
        var isCut = ground is not null && !IsWhole && (_state.Finish.CastsShadows || _state.IsDetail || isFar);
        var cell = new Vector2(point.X, point.Z) / (isFar && !_state.IsDetail ? FarCellMetres : CellMetres);
        return new Batch(
            _state.Finish,
            _state.IsDetail,
            isFar,
            isCut ? ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y)) : default
        );
    }

    private void AddSolid(Vector3 center, Quaternion rotation, Func<Collider> createCollider)
    {
        var position = ToModel(center);
        if (IsInReach(position))
            _solids.Add(new Solid(position, _state.Rotation * rotation, createCollider));
    }

    private bool IsInReach(Vector3 point) => point.Horizontal().Length() < reachMetres;

    private Vector3 ToModel(Vector3 point) => _state.Origin + _state.Rotation.Rotate(point);

    private Scope Enter(State state)
    {
        var scope = new Scope(this);
        _state = state;
        return scope;
    }

    /// <summary>Puts the axes, the finish and the level of detail back as they were.</summary>
    public readonly struct Scope(PropBuilder builder) : IDisposable
    {
        private readonly State _outer = builder._state;

        public void Dispose() => builder._state = _outer;
    }

    private readonly record struct State(
        Vector3 Origin,
        Quaternion Rotation,
        Finish Finish,
        Color Color,
        bool IsDetail
    );

    private readonly record struct Batch(Finish Finish, bool IsDetail, bool IsFar, (int X, int Z) Cell);
}

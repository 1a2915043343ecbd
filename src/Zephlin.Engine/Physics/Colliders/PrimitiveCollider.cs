namespace Zephlin.Engine.Physics;

/// <summary>A collider of one convex piece: the only kind that a dynamic body can be made of.</summary>
public abstract class PrimitiveCollider : Collider
{
    private readonly ConvexKind _kind;
    private readonly Vector3 _halfSize;

    private protected PrimitiveCollider(ConvexKind kind, Vector3 halfSize)
    {
        _kind = kind;
        _halfSize = halfSize;
    }

    /// <summary>Turns the shape about its centre.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    internal Convex LocalShape =>
        new(_kind, Matrix4x4.Transform(Matrix4x4.CreateScale(_halfSize), Rotation) with { Translation = Center });

    internal Convex WorldShape { get; private set; }

    internal override void CollectPieces(in Box3 box, List<Piece> pieces) => pieces.Add(new Piece(this, 0, WorldShape));

    internal override float Raycast(in Ray ray, float maxDistance) => ray.To(WorldShape);

    private protected override Box3 OnPlaced()
    {
        WorldShape = LocalShape.Transformed(Pose);
        return WorldShape.Bounds;
    }
}

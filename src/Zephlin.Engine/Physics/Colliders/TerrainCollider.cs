namespace Zephlin.Engine.Physics;

/// <summary>Solid ground. Its object stands at the origin, unturned.</summary>
public sealed class TerrainCollider(HeightField heights) : Collider
{
    // The ground has a thickness, so that what is pushed into it comes back out on top.
    private const float DepthMetres = 2;

    public HeightField Heights { get; } = heights;

    internal override void CollectPieces(in Box3 box, List<Piece> pieces)
    {
        var firstX = CellOf(box.Min.X);
        var lastX = CellOf(box.Max.X);
        var lastZ = CellOf(box.Max.Z);
        for (var z = CellOf(box.Min.Z); z <= lastZ; z++)
        for (var x = firstX; x <= lastX; x++)
        for (var half = 0; half < 2; half++)
        {
            var face = Face(x, z, half);
            if (face.Bounds.Max.Y >= box.Min.Y)
                pieces.Add(
                    new Piece(
                        this,
                        2 * (z * Heights.Cells + x) + half,
                        Convex.Prism(face, -DepthMetres * Vector3.UnitY)
                    )
                );
        }
    }

    // Walks the cells under the ray, nearest first.
    internal override float Raycast(in Ray ray, float maxDistance)
    {
        var (enter, exit) = ray.Span(Bounds);
        enter = MathF.Max(enter, 0);
        exit = MathF.Min(exit, maxDistance);
        if (enter > exit)
            return Ray.Miss;

        var (x, z) = (CellOf(ray.At(enter).X), CellOf(ray.At(enter).Z));
        while (true)
        {
            var hit = MathF.Min(ray.To(Face(x, z, 0)), ray.To(Face(x, z, 1)));
            var leaveX = Leave(x, ray.Origin.X, ray.Direction.X);
            var leaveZ = Leave(z, ray.Origin.Z, ray.Direction.Z);
            if (hit < Ray.Miss || !(MathF.Min(leaveX, leaveZ) < exit))
                return hit;

            if (leaveX < leaveZ)
                x += MathF.Sign(ray.Direction.X);
            else
                z += MathF.Sign(ray.Direction.Z);
        }
    }

    private protected override Box3 OnPlaced()
    {
        var bounds = Heights.Bounds;
        return new Box3(bounds.Min - DepthMetres * Vector3.UnitY, bounds.Max + Vector3.UnitY);
    }

    private int CellOf(float coordinate) =>
        Math.Clamp((int)((coordinate + Heights.Size / 2) / Heights.CellSize), 0, Heights.Cells - 1);

    /// <summary>The distance at which a ray leaves a row of cells.</summary>
    private float Leave(int cell, float origin, float speed) =>
        speed == 0 ? Ray.Miss : ((speed > 0 ? cell + 1 : cell) * Heights.CellSize - Heights.Size / 2 - origin) / speed;

    /// <summary>One of a cell's two triangles, facing up.</summary>
    private Triangle Face(int x, int z, int half) =>
        half == 0
            ? new Triangle(Heights.Point(x, z), Heights.Point(x + 1, z + 1), Heights.Point(x + 1, z))
            : new Triangle(Heights.Point(x, z), Heights.Point(x, z + 1), Heights.Point(x + 1, z + 1));
}

namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>A square of a height field, drawn with the same number of cells whatever its size, and its four quarters.</summary>
internal sealed class GroundPatch
{
    public const int Cells = 8;

    // Steeper than about 45°, a texture laid from above is visibly stretched.
    private const float CliffSlope = 1;

    private GroundPatch(HeightField field, int x, int z, int step)
    {
        X = x;
        Z = z;
        Step = step;
        var half = Cells * step / 2;
        Quarters =
            step == 1
                ? []
                :
                [
                    .. new (int X, int Z)[] { (x, z), (x + half, z), (x, z + half), (x + half, z + half) }
                        .Where(corner => corner.X < field.Cells && corner.Z < field.Cells)
                        .Select(corner => new GroundPatch(field, corner.X, corner.Z, step / 2)),
                ];
        Bounds = Box3.Empty;
        Measure(field);
    }

    /// <summary>The grid point of its lowest corner.</summary>
    public int X { get; }

    /// <inheritdoc cref="X"/>
    public int Z { get; }

    /// <summary>How many of the field's cells one of its own spans.</summary>
    public int Step { get; }

    public GroundPatch[] Quarters { get; }

    public Box3 Bounds { get; private set; }

    /// <summary>How far its triangles are from the true ground at worst.</summary>
    public float ErrorMetres { get; private set; }

    public bool HasCliffs { get; private set; }

    public static GroundPatch Covering(HeightField field) =>
        new(field, 0, 0, (int)BitOperations.RoundUpToPowerOf2((uint)(field.Cells + Cells - 1) / Cells));

    private void Measure(HeightField field)
    {
        for (var z = Z; z <= Math.Min(Z + Cells * Step, field.Cells); z++)
        for (var x = X; x <= Math.Min(X + Cells * Step, field.Cells); x++)
        {
            if (Step > 1)
            {
                ErrorMetres = MathF.Max(ErrorMetres, MathF.Abs(field[x, z] - CoarseHeight(field, x, z)));
                continue;
            }

            var slope = new Vector2(field[x + 1, z] - field[x, z], field[x, z + 1] - field[x, z]) / field.CellSize;
            HasCliffs |= slope.Length() > CliffSlope;
            Bounds = Bounds.Including(field.Point(x, z));
        }

        foreach (var quarter in Quarters)
        {
            Bounds = Bounds.Including(quarter.Bounds);
            HasCliffs |= quarter.HasCliffs;
            ErrorMetres = MathF.Max(ErrorMetres, quarter.ErrorMetres);
        }
    }

    private float CoarseHeight(HeightField field, int x, int z)
    {
        var (left, bottom) = (x & -Step, z & -Step);
        return field.HeightInSquare(left, bottom, Step, (float)(x - left) / Step, (float)(z - bottom) / Step);
    }
}

namespace Zephlin.Engine.Maths;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public float Aspect => (float)Width / Math.Max(1, Height);

    /// <summary>Never smaller than one pixel.</summary>
    public PixelSize Scaled(float factor) =>
        new(Math.Max(1, (int)MathF.Round(Width * factor)), Math.Max(1, (int)MathF.Round(Height * factor)));

    /// <summary>As a size is written on the command line, such as 1280x720.</summary>
    public override string ToString() => Invariant($"{Width}x{Height}");
}

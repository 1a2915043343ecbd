namespace Zephlin.Engine.Maths;

public readonly record struct PixelSize(int Width, int Height)
{
    public float Aspect => (float)Width / Math.Max(1, Height);
}

/*
 * Keeps a corner and a size, and works out the other edges and points from them on request.
 */
namespace Zephlin.Engine.Maths;

/// <summary>A rectangle on a surface whose y runs down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The left and top edges are in, the right and bottom out, so rectangles side by side never
    /// share a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Inflated(float by) => Around(Center, Vector2.Max(Vector2.Zero, Size + new Vector2(2 * by)));
}

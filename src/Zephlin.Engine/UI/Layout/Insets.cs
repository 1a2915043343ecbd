/*
 * Holds four side widths and takes them off areas and sizes; each dimension stops at zero, so
 * insets larger than the room leave none instead of a negative size.
 */
namespace Zephlin.Engine.UI;

/// <summary>Room kept free on each side.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect area) => new(area.Position + new Vector2(Left, Top), Shrink(area.Size));

    public Vector2 Shrink(Vector2 size) => Vector2.Max(Vector2.Zero, size - Total);
}

namespace Zephlin.Engine.UI;

/// <summary>Anything an <see cref="Image"/> can show.</summary>
public abstract class Sprite
{
    /// <summary>Width ÷ height.</summary>
    public abstract float Aspect { get; }

    internal abstract void Draw(Painter painter, Rect area, Color tint);
}

namespace Zephlin.Engine.Rendering;

/// <summary>A picture that a camera draws and an <see cref="Image"/> shows.</summary>
public sealed class RenderTexture(string name, PixelSize size) : Sprite, IDisposable
{
    public string Name { get; } = name;

    public PixelSize Size { get; } = size;

    public bool IsDisposed { get; private set; }

    public override float Aspect => Size.Aspect;

    public void Dispose() => IsDisposed = true;

    internal override void Draw(Painter painter, Rect area, Color tint) => painter.DrawTexture(this, area, tint);
}

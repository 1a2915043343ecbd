namespace Zephlin.Engine.UI;

/// <summary>A soft pool of light behind its children.</summary>
public sealed class Glow : Widget
{
    protected override void Paint(Painter painter) => painter.Glow(Bounds, Theme.GlowStrength);
}

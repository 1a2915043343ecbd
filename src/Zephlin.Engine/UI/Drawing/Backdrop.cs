namespace Zephlin.Engine.UI;

/// <summary>Dims what lies beneath it, and blurs it while the canvas allows that.</summary>
public sealed class Backdrop : Widget
{
    public Backdrop() => Background = Theme.Scrim;

    protected override void Paint(Painter painter)
    {
        if (Canvas is { BlursBackdrops: true })
            painter.BlurBeneath(Bounds);
        base.Paint(painter);
    }
}

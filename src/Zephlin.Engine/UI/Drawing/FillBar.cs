namespace Zephlin.Engine.UI;

/// <summary>A bar filled from the left: progress, charge, a share.</summary>
public sealed class FillBar : Widget
{
    public FillBar()
    {
        Height = Gap.Small;
        Background = Theme.Raised;
        CornerRadius = Gap.Tiny;
    }

    /// <summary>From 0 to 1; anything beyond is drawn as that end.</summary>
    public float Fill { get; set; }

    public Color Color { get; set; } = Theme.Accent;

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.Fill(ContentBounds with { Width = ContentBounds.Width * Scalar.Clamp01(Fill) }, Color, CornerRadius);
    }
}

namespace Zephlin.Scripts.UI;

/// <summary>Lies on a stick's picture and shows it going up and down. Turned, it shows it going from side to side.</summary>
public sealed class StickArrows : Widget
{
    private const float SwingSeconds = 4;

    // What goes beyond the stops shows as a stick held against them.
    private const float Overtravel = 2;

    // Shares of the picture's side.
    private const float ArrowTip = 0.45f;
    private const float ArrowSize = 0.04f;

    protected override void Paint(Painter painter)
    {
        var center = Bounds.Center;
        var side = Bounds.Width;
        var swing = Math.Clamp(Overtravel * (float)Math.Sin(Host.Clock.UnscaledTime / SwingSeconds * Math.Tau), -1, 1);
        var ghost = center + new Vector2(0, swing * InputAxesInfoView.Travel * side);
        painter.Disc(ghost, InputAxesInfoView.PointerRadius * side, Theme.Selection);
        painter.Ring(ghost, InputAxesInfoView.PointerRadius * side, Theme.Accent);
        PaintArrow(painter, direction: -1, swing);
        PaintArrow(painter, direction: 1, swing);
    }

    private void PaintArrow(Painter painter, float direction, float swing)
    {
        var size = ArrowSize * Bounds.Width;
        var color = Color.Lerp(Theme.Line, Theme.Accent, 0.7f + 0.3f * direction * swing);
        var tip = Bounds.Center + new Vector2(0, direction * ArrowTip * Bounds.Width);
        painter.Line(tip, tip + new Vector2(-size, -direction * size), color, Gap.Tiny);
        painter.Line(tip, tip + new Vector2(size, -direction * size), color, Gap.Tiny);
    }
}

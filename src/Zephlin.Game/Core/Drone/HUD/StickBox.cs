/*
 * Paints a cross and, over it, a dot at `Value`, which the HUD sets in each late frame.
 */
namespace Zephlin.Scripts.Core.Drone;

/// <summary>A small square with a dot that mirrors one of the pilot's sticks.</summary>
public sealed class StickBox : Widget
{
    private const float Side = 104;
    private const float DotRadius = 7;

    public StickBox()
    {
        Width = Side;
        Height = Side;
        Background = Theme.HudShade;
        Border = Theme.HudLine;
        CornerRadius = Theme.Corner;
    }

    /// <summary>Right and up are positive.</summary>
    public Vector2 Value { get; set; }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var center = Bounds.Center;
        // Half the side less the dot's radius, 52 - 7 = 45, and less a small gap, so a fully
        // deflected dot stays inside the border.
        var travel = Side / 2 - DotRadius - Gap.Tiny;
        painter.Fill(Rect.Around(center, new Vector2(2 * travel, 1.5f)), Theme.HudLine);
        painter.Fill(Rect.Around(center, new Vector2(1.5f, 2 * travel)), Theme.HudLine);

        // Y grows downwards on the screen, hence the minus: (0, 1) puts the dot at the top.
        var dot = center + Value.Clamped() * new Vector2(travel, -travel);
        painter.Disc(dot, DotRadius + Theme.LineWidth, Theme.HudOutline);
        painter.Disc(dot, DotRadius, Theme.Text);
    }
}

/*
 * Draws one of two shapes, chosen by the last call to Mark or PointOut; both go through MoveTo,
 * which sets position, rotation and shape together and makes the widget visible. It starts hidden.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>The indicator's picture: a ring around a goal in sight, an arrow towards one that is not.</summary>
public sealed class CheckpointMarker : Widget
{
    private const float Side = 56;
    private const float RingRadius = 18;
    private const float RingWidth = 4;
    private const float RimWidth = 3;

    public CheckpointMarker() => this.Sized(Side, Side).Aligned(Align.Start, Align.Start).Hidden();

    public bool IsAtEdge { get; private set; }

    public void Mark(Vector2 point) => MoveTo(point, degrees: 0, atEdge: false);

    /// <param name="degrees">Clockwise from pointing right.</param>
    public void PointOut(Vector2 point, float degrees) => MoveTo(point, degrees, atEdge: true);

    protected override void Paint(Painter painter)
    {
        if (IsAtEdge)
        {
            // The larger outline is painted first, so that the accent shape covers its middle and
            // leaves a rim.
            painter.Sprite(Icons.Arrowhead, Bounds.Inflated(2 * RimWidth), Theme.HudOutline);
            painter.Sprite(Icons.Arrowhead, Bounds, Theme.Accent);
        }
        else
        {
            painter.Ring(Bounds.Center, RingRadius, Theme.HudOutline, RingWidth + RimWidth);
            painter.Ring(Bounds.Center, RingRadius, Theme.Accent, RingWidth);
        }
    }

    private void MoveTo(Vector2 point, float degrees, bool atEdge)
    {
        // The offset places the top left corner, so half the side comes off to centre the marker:
        // a point at (100, 100) gives (72, 72).
        Offset = point - new Vector2(Side / 2);
        Rotation = degrees;
        IsAtEdge = atEdge;
        Visible = true;
    }
}

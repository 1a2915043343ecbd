/*
 * Draws a cross and, over it, the curve as 40 straight pieces from deflection -1 to 1.
 */
namespace Zephlin.Scripts.UI;

/// <summary>A response curve drawn over a stick's whole travel, with the centre in the middle.</summary>
public sealed class CurveChart(Curve curve) : Widget
{
    private const int Segments = 40;

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.Line(PointAt(-1, 0), PointAt(1, 0), Theme.Raised);
        painter.Line(PointAt(0, -1), PointAt(0, 1), Theme.Raised);
        for (var i = 0; i < Segments; i++)
            painter.Line(CurvePoint(i), CurvePoint(i + 1), Theme.Accent, Gap.Tiny);
    }

    private Vector2 CurvePoint(int index)
    {
        var deflection = 2f * index / Segments - 1;
        // The curve is evaluated for the size of the deflection only, and the sign is put back
        // after: index 10 is -0.5 and shows minus the value at 0.5.
        return PointAt(deflection, MathF.CopySign(curve.Evaluate(MathF.Abs(deflection)), deflection));
    }

    private Vector2 PointAt(float x, float y) => ContentBounds.Center + new Vector2(x, -y) * ContentBounds.Size / 2;
}

/*
 * Draws shapes, text and pictures for widgets on a Skia canvas. DrawTree must run first: it sets
 * the canvas, scale and picture source that the other methods use, then draws the widget tree from
 * its root. Colours pass through Faded, which applies the current Opacity. Save and Restore carry
 * Opacity and Foreground along with the canvas state, so a widget can change them, clip or
 * transform and then undo it all together.
 */
using SkiaSharp;

namespace Zephlin.Engine.UI;

/// <summary>What widgets draw with, in canvas units. It reuses its paints, so drawing allocates nothing.</summary>
public sealed class Painter
{
    private const float IconStroke = 1.8f;
    private const float OutlinePerSize = 0.15f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _image = new();
    /// <summary>
    /// The gradient is built once for a circle of radius 1 around the origin; Glow stretches it to
    /// the area, so no shader is made per size.
    /// </summary>
    private readonly SKPaint _glow = new()
    {
        IsDither = true,
        Shader = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            radius: 1,
            [SKColors.White, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(45), SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp
        ),
    };
    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private readonly SKRoundRect _roundRect = new();
    private SKCanvas _canvas = null!;
    private float _scale;
    private Vector2 _pixels;
    private IRenderedPictures? _pictures;
    /// <summary>
    /// Mirrors the colour filter now set on _image: white goes with no filter.
    /// </summary>
    private Color _imageTint = Color.White;

    internal Painter() { }

    /// <summary>The colour that texts and icons inherit here.</summary>
    public Color Foreground { get; internal set; }

    internal float Opacity { get; set; }

    public void Fill(Rect area, Color color, float cornerRadius = 0)
    {
        if (color.A > 0 && area is { Width: > 0, Height: > 0 })
            _canvas.DrawRoundRect(ToSkia(area), cornerRadius, cornerRadius, Filling(color));
    }

    /// <summary>A line just inside the rectangle's edge.</summary>
    public void Outline(Rect area, Color color, float cornerRadius = 0, float width = Theme.LineWidth)
    {
        // Skia centres a stroke on its path, so the path moves in by half the width. With width 2
        // and corner radius 8, the path has radius 7 and the outer edge keeps 8.
        var radius = MathF.Max(0, cornerRadius - width / 2);
        if (color.A > 0)
            _canvas.DrawRoundRect(ToSkia(area.Inflated(-width / 2)), radius, radius, Stroking(color, width));
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width = Theme.LineWidth) =>
        _canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroking(color, width));

    public void Disc(Vector2 center, float radius, Color color) =>
        _canvas.DrawCircle(center.X, center.Y, radius, Filling(color));

    public void Ring(Vector2 center, float radius, Color color, float width = Theme.LineWidth) =>
        _canvas.DrawCircle(center.X, center.Y, radius, Stroking(color, width));

    /// <summary>White light that is strongest in the middle of an area and gone at its edges.</summary>
    public void Glow(Rect area, float strength)
    {
        _glow.Color = Faded(Color.White.WithAlpha(strength));
        _canvas.Save();
        _canvas.Translate(area.Center.X, area.Center.Y);
        // An area of 200 by 100 scales the unit circle by 100 and 50, which makes an ellipse that
        // touches all four sides.
        _canvas.Scale(area.Width / 2, area.Height / 2);
        _canvas.DrawCircle(0, 0, 1, _glow);
        _canvas.Restore();
    }

    public void Text(TextRun text, Vector2 topLeft, Color color)
    {
        if (text.Blob is not { } blob)
            return;

        var (style, baseline) = (text.Style, topLeft.Y + text.Style.Baseline);
        // The outline goes first, so the fill covers its inner half. At size 20 the stroke is 3
        // wide and 1.5 shows outside the letters.
        if (style.Outline.A > 0)
            _canvas.DrawText(blob, topLeft.X, baseline, Stroking(style.Outline, style.Size * OutlinePerSize));
        _canvas.DrawText(blob, topLeft.X, baseline, Filling(color));
    }

    public void Sprite(Sprite sprite, Rect area, Color? tint = null) =>
        sprite.Draw(this, area, tint ?? (sprite is Icon ? Foreground : Color.White));

    /// <summary>Limits drawing to an area, until the state saved before is restored.</summary>
    public void Clip(Rect area, float cornerRadius = 0)
    {
        _roundRect.SetRect(ToSkia(area), cornerRadius, cornerRadius);
        // Only rounded corners are smoothed; a square clip keeps hard edges.
        _canvas.ClipRoundRect(_roundRect, antialias: cornerRadius > 0);
    }

    public State Save() => new(_canvas.Save(), Opacity, Foreground);

    public void Restore(State state)
    {
        // Returning to a recorded depth also drops nested saves that were left open.
        _canvas.RestoreToCount(state.Depth);
        Opacity = state.Opacity;
        Foreground = state.Foreground;
    }

    internal void DrawTree(Widget root, SKCanvas canvas, float scale, IRenderedPictures? pictures)
    {
        _canvas = canvas;
        _scale = scale;
        _pictures = pictures;
        Opacity = 1;
        Foreground = Theme.Text;
        // BlurBeneath needs the root's size in pixels, because it draws without the scale.
        _pixels = root.Bounds.Size * scale;
        // Saved before scaling, so the restore at the end hands the canvas back without the scale.
        var unscaled = Save();
        canvas.Scale(scale);
        // The root and painter travel in a tuple to a static lambda, so no closure is allocated
        // per frame.
        Guarded.Call((Root: root, Painter: this), static work => work.Root.Draw(work.Painter));
        Restore(unscaled);
    }

    /// <summary>
    /// Tests against the current clip and transform. Skia's quick test is conservative, so true can
    /// also be returned for something just out of view.
    /// </summary>
    internal bool CanSee(Rect area) => !_canvas.QuickReject(ToSkia(area));

    /// <summary>
    /// Changes the canvas for all later drawing, until a state saved beforehand is restored.
    /// </summary>
    internal void Transform(Vector2 center, float degrees, float scale)
    {
        _canvas.RotateDegrees(degrees, center.X, center.Y);
        _canvas.Scale(scale, scale, center.X, center.Y);
    }

    internal void BlurBeneath(Rect area)
    {
        var unclipped = Save();
        // The clip must come before the matrix is reset, as the area is in canvas units. The
        // picture is then laid over the whole root in pixels, so the part seen through the clip
        // lines up with what lies beneath. Without a picture source nothing is drawn.
        Clip(area);
        _canvas.ResetMatrix();
        DrawImage(_pictures?.BlurredScreen(), new Rect(Vector2.Zero, _pixels), Color.White);
        Restore(unclipped);
    }

    internal void DrawIcon(Icon icon, Rect area, Color color)
    {
        _canvas.Save();
        _canvas.Translate(area.X, area.Y);
        // The width alone sets the scale, for strokes too: at 48 wide the factor is 2 and the line
        // is 3.6 thick.
        _canvas.Scale(area.Width / Icon.GridSize);
        _canvas.DrawPath(icon.Path, icon.IsSolid ? Filling(color) : Stroking(color, IconStroke));
        _canvas.Restore();
    }

    /// <summary>
    /// The source is told the width in pixels, not canvas units.
    /// </summary>
    internal void DrawTexture(RenderTexture texture, Rect area, Color tint) =>
        DrawImage(_pictures?.ImageOf(texture, area.Width * _scale), area, tint);

    internal void DrawImage(SKImage? image, Rect area, Color tint)
    {
        if (image is null)
            return;

        if (tint != _imageTint)
        {
            _imageTint = tint;
            // A filter is made only when the tint changes. Modulate multiplies the picture by the
            // tint, so white needs none. The paint holds its own native reference, so disposing
            // the wrapper here does not take the filter away.
            using var filter =
                tint == Color.White ? null : SKColorFilter.CreateBlendMode(ToSkia(tint), SKBlendMode.Modulate);
            _image.ColorFilter = filter;
        }

        // Opacity goes into the paint's alpha and not the filter, so a fade does not rebuild the
        // filter.
        _image.Color = Faded(Color.White);
        _canvas.DrawImage(image, ToSkia(area), Smooth, _image);
    }

    private static SKRect ToSkia(Rect area) => new(area.X, area.Y, area.Right, area.Bottom);

    private static SKColor ToSkia(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>
    /// Multiplies the alphas: a colour at 0.5 under an opacity of 0.5 is drawn at 0.25.
    /// </summary>
    private SKColor Faded(Color color) => ToSkia(color.WithAlpha(color.A * Opacity));

    /// <summary>
    /// Returns the one shared fill paint, so it must be used before the next call changes its
    /// colour. Stroking has its own paint under the same rule.
    /// </summary>
    private SKPaint Filling(Color color)
    {
        _fill.Color = Faded(color);
        return _fill;
    }

    private SKPaint Stroking(Color color, float width)
    {
        _stroke.Color = Faded(color);
        _stroke.StrokeWidth = width;
        return _stroke;
    }

    /// <summary>
    /// Depth is the canvas's save count from before the save, which RestoreToCount expects.
    /// </summary>
    public readonly record struct State(int Depth, float Opacity, Color Foreground);
}

namespace Zephlin.Engine.UI;

/// <summary>Shows an icon, a picture or a render texture in its own proportions. It is icon-sized unless told otherwise.</summary>
public class Image(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) : Widget
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Without one, an icon is in the foreground colour and a picture in its own.</summary>
    public Color? Tint { get; set; }

    protected override Vector2 MeasureContent(Vector2 available) =>
        Vector2.Max(new Vector2(Theme.IconSize), base.MeasureContent(available));

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (Sprite is null)
            return;

        var (area, aspect) = (ContentBounds, Sprite.Aspect);
        var covers = fit == ImageFit.Cover;
        var width = covers ? MathF.Max(area.Width, area.Height * aspect) : MathF.Min(area.Width, area.Height * aspect);
        var unclipped = painter.Save();
        if (covers)
            painter.Clip(area, CornerRadius);
        painter.Sprite(Sprite, Rect.Around(area.Center, new Vector2(width, width / aspect)), Tint);
        painter.Restore(unclipped);
    }
}

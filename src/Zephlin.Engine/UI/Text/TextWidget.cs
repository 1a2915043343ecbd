namespace Zephlin.Engine.UI;

/// <summary>A widget that shows plain text. Nothing in the text is markup.</summary>
public abstract class TextWidget(TextStyle style) : Widget
{
    public abstract string Text { get; set; }

    public TextStyle Style { get; } = style;

    /// <summary>Where lines sit in the widget's width.</summary>
    public Align TextAlign { get; set; }

    protected float LineStart(float lineWidth) =>
        ContentBounds.X
        + (ContentBounds.Width - lineWidth)
            * TextAlign switch
            {
                Align.Center => 0.5f,
                Align.End => 1,
                _ => 0,
            };
}

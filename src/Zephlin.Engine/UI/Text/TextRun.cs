using SkiaSharp;

namespace Zephlin.Engine.UI;

/// <summary>One line of text, shaped once so that drawing it allocates nothing.</summary>
public sealed class TextRun(string text, TextStyle style)
{
    public string Text { get; } = text;

    public TextStyle Style { get; } = style;

    public float Width { get; } = style.WidthOf(text);

    internal SKTextBlob? Blob => field ??= Text.Length == 0 ? null : SKTextBlob.Create(Text, Style.Font);
}

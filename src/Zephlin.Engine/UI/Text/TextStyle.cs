using SkiaSharp;

namespace Zephlin.Engine.UI;

/// <summary>A font at a size. Styles are made once, in <see cref="Theme"/>.</summary>
public sealed class TextStyle
{
    private const float LineSpacing = 1.34f;
    private const int UsualLineLength = 64;

    public TextStyle(Typeface typeface, float size)
    {
        Size = size;
        Font = new SKFont(typeface.Face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        LineHeight = MathF.Round(size * LineSpacing);
        Baseline = (LineHeight + Font.Metrics.CapHeight) / 2;
    }

    public float Size { get; }

    public float LineHeight { get; }

    /// <summary>A rim around the letters that keeps them readable over any picture.</summary>
    public Color Outline { get; init; }

    internal SKFont Font { get; }

    /// <summary>From a line's top; it centres capitals, so that text sits level with an icon beside it.</summary>
    internal float Baseline { get; }

    public float WidthOf(ReadOnlySpan<char> text) => text.IsEmpty ? 0 : Font.MeasureText(text);

    /// <summary>How many of the first characters fit in a width, never ending inside a surrogate pair.</summary>
    internal int CountFitting(ReadOnlySpan<char> text, float width)
    {
        // The bound grows from a line's length, so that wrapping a long text does not measure all of it for each line.
        var (low, high) = (0, Math.Min(UsualLineLength, text.Length));
        while (high < text.Length && WidthOf(Start(text, high)) <= width)
        {
            low = high;
            high = Math.Min(2 * high, text.Length);
        }

        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            (low, high) = WidthOf(Start(text, middle)) <= width ? (middle, high) : (low, middle - 1);
        }

        return Start(text, low).Length;
    }

    // A text that ends in half a pair measures as nothing, and so would fit anywhere.
    private static ReadOnlySpan<char> Start(ReadOnlySpan<char> text, int length) =>
        text[..(length > 0 && length < text.Length && char.IsLowSurrogate(text[length]) ? length - 1 : length)];
}

using System.Globalization;

namespace Zephlin.Engine.UI;

/// <summary>A short line that changes every frame, such as a speed or a running time. Changing it allocates nothing.</summary>
public sealed class Readout(TextStyle style) : TextWidget(style)
{
    private const int MaxNumberLength = 48;

    // What numbers, times and counts are written with, shaped and drawn ahead: a figure seen for the first time in
    // flight allocates nothing either.
    private const string FigureCharacters = "0123456789-.:/";

    private readonly Dictionary<char, TextRun> _glyphs = Shape(FigureCharacters, style);
    private readonly List<TextRun> _shown = new(MaxNumberLength);
    private float _width;

    public override string Text
    {
        get => string.Concat(_shown.Select(glyph => glyph.Text));
        set => Set(value);
    }

    public void Set(ReadOnlySpan<char> text)
    {
        _shown.Clear();
        var width = 0f;
        foreach (var character in text)
        {
            if (!_glyphs.TryGetValue(character, out var glyph))
                _glyphs[character] = glyph = new TextRun(character.ToString(), Style);
            _shown.Add(glyph);
            width += glyph.Width;
        }

        SetLayout(ref _width, width);
    }

    public void Set<T>(T value, string format)
        where T : struct, ISpanFormattable
    {
        Span<char> text = stackalloc char[MaxNumberLength];
        value.TryFormat(text, out var length, format, CultureInfo.InvariantCulture);
        Set(text[..length]);
    }

    protected override Vector2 MeasureContent(Vector2 available) => new(_width, Style.LineHeight);

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var position = new Vector2(LineStart(_width), ContentBounds.Center.Y - Style.LineHeight / 2);
        foreach (var glyph in _shown)
        {
            painter.Text(glyph, position, painter.Foreground);
            position.X += glyph.Width;
        }
    }

    private static Dictionary<char, TextRun> Shape(string characters, TextStyle style)
    {
        var glyphs = new Dictionary<char, TextRun>(characters.Length);
        foreach (var character in characters)
        {
            var glyph = glyphs[character] = new TextRun(character.ToString(), style);
            _ = glyph.Blob;
        }

        return glyphs;
    }
}

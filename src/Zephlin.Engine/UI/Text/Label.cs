/*
 * Breaks its text into lines for a width, keeps them, and paints them as a block centred
 * vertically. Measuring, placing and painting each pass their width to BreakLines, which returns
 * at once while the kept lines still hold. Otherwise it takes lines off the front of the text with
 * TakeLine, and the last one allowed with TakeLastLine.
 */
namespace Zephlin.Engine.UI;

/// <summary>Text that wraps up to <see cref="MaxLines"/> and then ends in an ellipsis.</summary>
public sealed class Label(string text = "", TextStyle? style = null) : TextWidget(style ?? Theme.Body)
{
    private const string Ellipsis = "…";

    // Layout hands back the measured width after some arithmetic; its rounding must not cut the text.
    private const float Slack = 0.5f;

    private readonly List<TextRun> _lines = [];
    private string _text = text;
    private float _brokenAtWidth = float.NaN;
    private float _widestLine;
    /// <summary>
    /// True while no line was cut for lack of width; breaks at newlines do not count.
    /// </summary>
    private bool _isWhole;

    public override string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;

            // Both resets are needed: NaN fails every width comparison, but a true _isWhole would
            // still let the old lines stand for any width that holds them.
            _brokenAtWidth = float.NaN;
            _isWhole = false;
            SetLayout(ref _text, value ?? "");
        }
    }

    public int MaxLines { get; private set; } = 1;

    public Label Wrapped(int maxLines = int.MaxValue) => this.With(label => label.MaxLines = maxLines);

    public Label TextAligned(Align align) => this.With(label => label.TextAlign = align);

    protected override Vector2 MeasureContent(Vector2 available)
    {
        BreakLines(available.X + Slack);
        return new Vector2(_widestLine, _lines.Count * Style.LineHeight);
    }

    protected override void PlaceContent(Rect area) => BreakLines(area.Width + Slack);

    // Lines broken with room to spare stand for any width that holds them, so layout will keep them.
    protected override void OnPrepare()
    {
        BreakLines(float.PositiveInfinity);
        foreach (var line in _lines)
            _ = line.Blob;
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        BreakLines(ContentBounds.Width + Slack);
        var top = ContentBounds.Center.Y - _lines.Count * Style.LineHeight / 2;
        foreach (var line in _lines)
        {
            painter.Text(line, new Vector2(LineStart(line.Width), top), painter.Foreground);
            top += Style.LineHeight;
        }
    }

    private void BreakLines(float width)
    {
        // Uncut lines hold for any width that fits the widest. Cut lines also hold for a narrower
        // width that does so: broken at 300 with a widest line of 280, they stay at 290 but are
        // broken anew at 270 or 310. The equality covers a line wider than its limit, such as a
        // single character that does not fit.
        if (width >= _widestLine && (_isWhole || width <= _brokenAtWidth) || width == _brokenAtWidth)
            return;

        _lines.Clear();
        _brokenAtWidth = width;
        _widestLine = 0;
        _isWhole = true;
        var rest = _text.AsSpan();
        // The body runs once even for empty text, which so keeps the height of one line.
        do
        {
            var line = new TextRun(
                _lines.Count + 1 < MaxLines ? TakeLine(ref rest, width) : TakeLastLine(ref rest, width),
                Style
            );
            _lines.Add(line);
            _widestLine = MathF.Max(_widestLine, line.Width);
        } while (!rest.IsEmpty);
    }

    private string TakeLine(ref ReadOnlySpan<char> rest, float width)
    {
        var paragraph = rest.IndexOf('\n') is >= 0 and var end ? rest[..end] : rest;
        var length = Style.CountFitting(paragraph, width);
        if (length < paragraph.Length)
        {
            _isWhole = false;
            // Looks one character past the fit, so that a word ending right there stays whole:
            // with 5 characters of "hello world" fitting, the space at index 5 is found. Without a
            // usable space the word itself is cut, after at least one character, or the loop would
            // never end.
            length = paragraph[..(length + 1)].LastIndexOf(' ') is > 0 and var space ? space : Math.Max(1, length);
        }

        var line = rest[..length].ToString();
        // The space or newline at the break is dropped, so that it does not open the next line.
        rest = rest[length..] is [' ' or '\n', .. var next] ? next : rest[length..];
        return line;
    }

    private string TakeLastLine(ref ReadOnlySpan<char> rest, float width)
    {
        var line = rest.ToString().ReplaceLineEndings(" ");
        rest = [];
        if (Style.WidthOf(line) <= width)
            return line;

        _isWhole = false;
        return line[..Style.CountFitting(line, width - Style.WidthOf(Ellipsis))].TrimEnd() + Ellipsis;
    }
}

/*
 * Edits one line of text held in _text, with a selection that runs between _anchor and _caret.
 * Typing, pasting and deleting go through ReplaceSelection, which cleans and shortens the input,
 * then through Edit, which raises Changed, and Show, which rebuilds the drawn run. Setting Text or
 * IsMasked calls Show directly and so raises nothing. Gaining focus records the text for Escape
 * and selects it all; losing focus raises EditEnded. Paint updates _scroll to keep the caret in
 * view, and IndexAt uses that same scroll to turn a pointer position into an index.
 */
using System.Globalization;
using System.Text;

namespace Zephlin.Engine.UI;

/// <summary>A line of editable text with a caret, selection and the clipboard.</summary>
public sealed class TextField : Control
{
    private const char MaskCharacter = '•';

    private readonly Subject<string> _changed = new();
    private readonly Subject<string> _submitted = new();
    private readonly Subject<string> _editEnded = new();
    private readonly TextStyle _style;
    private readonly TextRun _placeholder;
    private TextRun _shown;
    private string _text = "";
    /// <summary>
    /// Escape returns to this text. It is taken when focus arrives and replaced when code sets a
    /// different Text.
    /// </summary>
    private string _textBeforeEdit = "";
    /// <summary>
    /// Both ends of the selection are UTF-16 indexes into _text; when they are equal, nothing is
    /// selected.
    /// </summary>
    private int _caret;
    private int _anchor;
    /// <summary>
    /// How far the line is shifted left, in canvas units.
    /// </summary>
    private float _scroll;
    private double _caretMovedAt;
    /// <summary>
    /// Negative infinity keeps the first press from counting as a double click.
    /// </summary>
    private double _pressedAt = double.NegativeInfinity;
    private bool _isDoubleClick;

    public TextField(string placeholder = "", TextStyle? style = null)
    {
        _style = style ?? Theme.Body;
        _placeholder = new TextRun(placeholder, _style);
        _shown = new TextRun("", _style);
        Height = Theme.ControlHeight;
        Padding = new Insets(Gap.Medium, 0);
        Background = Theme.Ground;
    }

    public string Placeholder => _placeholder.Text;

    /// <summary>Setting it raises nothing.</summary>
    public string Text
    {
        get => _text;
        set
        {
            if (value == _text)
                return;

            // This also moves the point that Escape returns to, so undoing an edit cannot bring
            // back text from before the assignment. Null becomes empty text.
            _textBeforeEdit = value ?? "";
            Show(_textBeforeEdit, caret: _textBeforeEdit.Length);
        }
    }

    /// <summary>What can be read on the screen: dots for a masked field.</summary>
    public string ShownText => _shown.Text;

    /// <summary>Shows dots, and keeps the text from the clipboard.</summary>
    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            // The drawn run has to be rebuilt, as it holds either the dots or the text itself.
            Show(_text, _caret);
        }
    }

    public int MaxLength { get; set; } = 256;

    /// <summary>Fires on each of the pilot's edits.</summary>
    public Observable<string> Changed => _changed;

    /// <summary>Fires on Enter, after <see cref="EditEnded"/>.</summary>
    public Observable<string> Submitted => _submitted;

    /// <summary>Fires when the field gives up the keyboard, before a clicked button acts. Escape first undoes the edit.</summary>
    public Observable<string> EditEnded => _editEnded;

    protected internal override bool YieldsToScrolling => false;

    protected internal override bool FocusesOnClick => true;

    private Range Selection => Math.Min(_caret, _anchor)..Math.Max(_caret, _anchor);

    protected internal override void OnFocusChanged()
    {
        Host.Window.AcceptsText = IsFocused;
        if (IsFocused)
        {
            _textBeforeEdit = _text;
            SelectAll();
        }
        else
        {
            _editEnded.OnNext(_text);
        }
    }

    protected internal override void OnText(string text) => ReplaceSelection(text);

    protected internal override void OnKey(KeyPress press)
    {
        switch (press.Key)
        {
            case Key.Enter or Key.NumpadEnter when !press.IsRepeat:
                // Focus goes first, so that EditEnded fires before Submitted.
                Host.UI.ClearFocus();
                _submitted.OnNext(_text);
                break;
            case Key.Escape:
                // The old text must be back before focus is cleared, because EditEnded reports
                // whatever _text holds then.
                Edit(_textBeforeEdit, _textBeforeEdit.Length);
                Host.UI.ClearFocus();
                break;
            case Key.LeftArrow or Key.RightArrow when _caret != _anchor && !press.Shift:
                // A plain arrow collapses the selection to its edge without moving further: with 2
                // to 4 selected, Left goes to 2 and Right to 4.
                MoveCaret((press.Key == Key.LeftArrow ? Selection.Start : Selection.End).Value, extend: false);
                break;
            case Key.LeftArrow or Key.RightArrow:
                MoveCaret(NextStop(forward: press.Key == Key.RightArrow, byWord: press.Command), press.Shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(press.Key == Key.Home ? 0 : _text.Length, press.Shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the caret first extends over the neighbouring character
                // or word, and the replacement below removes it. At the end of the text in that
                // direction the selection stays empty and Changed stays silent.
                if (_caret == _anchor)
                    MoveCaret(NextStop(forward: press.Key == Key.Delete, byWord: press.Command), extend: true);
                ReplaceSelection("");
                break;
            case Key.A when press.Command:
                SelectAll();
                break;
            // The selection check keeps an empty copy from overwriting the clipboard.
            case Key.C or Key.X when press.Command && !IsMasked && _caret != _anchor:
                Host.Window.Clipboard = _text[Selection];
                if (press.Key == Key.X)
                    ReplaceSelection("");
                break;
            case Key.V when press.Command:
                ReplaceSelection(Host.Window.Clipboard);
                break;
        }
    }

    protected internal override bool OnPointerDown(PointerEvent pointer)
    {
        var now = Host.Clock.UnscaledTime;
        _isDoubleClick = now - _pressedAt < Theme.DoubleClickSeconds;
        if (_isDoubleClick)
            SelectAll();
        else
            MoveCaret(IndexAt(pointer.Position.X), extend: false);
        // A quick third press is measured from the second, so it selects everything again.
        _pressedAt = now;
        return true;
    }

    protected internal override void OnPointerMove(PointerEvent pointer)
    {
        // No hand holds still through a double click, and that must not shrink its selection.
        if (!_isDoubleClick)
            MoveCaret(IndexAt(pointer.Position.X), extend: true);
    }

    /// <summary>
    /// The width comes from the placeholder, so typing does not resize the field.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 available) => new(_placeholder.Width, _style.LineHeight);

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var area = ContentBounds;
        var caretX = OffsetOf(_caret);
        // Moves the scroll only as far as the caret requires. In an area 100 wide, a caret at 130
        // with scroll 0 gives the range 30 to 130, so the scroll becomes 30. Without focus the
        // line returns to its start.
        _scroll = IsFocused ? Math.Clamp(_scroll, caretX - area.Width, caretX) : 0;
        // After a deletion the shorter text may no longer fill the area at the old scroll, so the
        // scroll is drawn back until no needless gap remains.
        _scroll = Math.Clamp(_scroll, 0, MathF.Max(0, _shown.Width - area.Width));
        var line = new Rect(
            area.X - _scroll,
            area.Center.Y - _style.LineHeight / 2,
            Theme.LineWidth,
            _style.LineHeight
        );

        var unclipped = painter.Save();
        // The margin of one line width leaves room for a caret standing at the very edge of the
        // area.
        painter.Clip(area.Inflated(Theme.LineWidth));
        if (IsFocused)
        {
            var from = OffsetOf(Selection.Start.Value);
            var to = OffsetOf(Selection.End.Value);
            painter.Fill(line with { X = line.X + from, Width = to - from }, Theme.Selection);
            // The caret shows during even blink periods since it last moved, so it is visible
            // straight after a move.
            if ((long)((Host.Clock.UnscaledTime - _caretMovedAt) / Theme.CaretBlinkSeconds) % 2 == 0)
                painter.Fill(line with { X = line.X + caretX }, Theme.Accent);
        }

        painter.Text(_text == "" ? _placeholder : _shown, line.Position, _text == "" ? Theme.QuietText : Theme.Text);
        painter.Restore(unclipped);
    }

    protected override void PaintOverChildren(Painter painter) =>
        painter.Outline(
            Bounds,
            IsFocused ? Theme.Accent : Color.Lerp(Theme.Line, Theme.QuietText, HoverBlend),
            CornerRadius
        );

    private void ReplaceSelection(string entered)
    {
        var (before, after) = (_text[..Selection.Start], _text[Selection.End..]);
        entered = Cleaned(entered);
        // Text set by code may already exceed MaxLength, hence the floor of 0. With a limit of 10
        // and 8 characters kept, 2 may enter.
        var room = Math.Max(0, MaxLength - before.Length - after.Length);
        // A cut between the two halves of a surrogate pair would leave a broken character. With
        // room for 2, a letter followed by an emoji has its low half at index 2, so only the
        // letter is kept.
        if (entered.Length > room)
            entered = entered[..(room > 0 && char.IsLowSurrogate(entered[room]) ? room - 1 : room)];

        Edit(before + entered + after, before.Length + entered.Length);
    }

    // Pasted lines and tabs would join words, so each becomes a space; invisible format characters would draw as boxes.
    // A copied line brings its line break along, and a password must not gain a space from it, so line breaks at
    // either end are dropped.
    private static string Cleaned(string entered)
    {
        var cleaned = new StringBuilder(entered.Length);
        // A Windows line break is merged first, so that it yields one space and not two.
        foreach (var rune in entered.Replace("\r\n", "\n").EnumerateRunes())
        {
            // Line breaks are tested before the category, since several are control characters and
            // would otherwise vanish and join words.
            if (rune.Value is '\n' or '\r' or '\v' or '\f' or '\u0085' or '\u2028' or '\u2029')
                cleaned.Append('\n');
            else if (rune.Value is '\t')
                cleaned.Append(' ');
            else if (Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format))
                cleaned.Append(rune.ToString());
        }

        // Breaks stay as '\n' until after the trim, so spaces at either end survive while breaks
        // there do not.
        return cleaned.ToString().Trim('\n').Replace('\n', ' ');
    }

    private void Edit(string text, int caret)
    {
        // Compared before Show overwrites _text; the event comes after it, so subscribers read the
        // new text.
        var isChanged = text != _text;
        Show(text, caret);
        if (isChanged)
            _changed.OnNext(text);
    }

    private void Show(string text, int caret)
    {
        _text = text;
        // One dot per UTF-16 unit keeps indexes into _text valid in the shown text, which OffsetOf
        // relies on.
        _shown = new TextRun(IsMasked ? new string(MaskCharacter, text.Length) : text, _style);
        MoveCaret(caret, extend: false);
    }

    private void SelectAll()
    {
        _anchor = 0;
        _caret = _text.Length;
    }

    /// <summary>
    /// Extending leaves the anchor in place, so the selection grows or shrinks; otherwise both ends
    /// meet at the index. A field not yet on a canvas has no clock and records 0.
    /// </summary>
    private void MoveCaret(int index, bool extend)
    {
        _caret = index;
        _anchor = extend ? _anchor : index;
        _caretMovedAt = Canvas?.Host.Clock.UnscaledTime ?? 0;
    }

    /// <summary>Where the caret may rest: between whole characters, or at the starts of words.</summary>
    private IEnumerable<int> Stops(bool byWord) =>
        StringInfo
            .ParseCombiningCharacters(_text)
            .Where(index => !byWord || index == 0 || (!IsMasked && _text[index - 1] == ' '))
            .Append(_text.Length);

    /// <summary>
    /// In "ab cd" the word stops are 0, 3 and 5, so going back from 4 gives 3. Past the last stop
    /// the caret stays put; backward, the default of 0 is the start. Masked text has only its two
    /// ends as word stops, which hides where its spaces are.
    /// </summary>
    private int NextStop(bool forward, bool byWord) =>
        forward
            ? Stops(byWord).FirstOrDefault(stop => stop > _caret, _caret)
            : Stops(byWord).LastOrDefault(stop => stop < _caret);

    /// <summary>
    /// Takes the nearest stop, so a click on the right half of a character lands after it.
    /// </summary>
    private int IndexAt(float x) =>
        Stops(byWord: false).MinBy(stop => MathF.Abs(ContentBounds.X - _scroll + OffsetOf(stop) - x));

    private float OffsetOf(int index) => _style.WidthOf(_shown.Text.AsSpan(0, index));
}

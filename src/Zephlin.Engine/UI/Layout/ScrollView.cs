/*
 * Shows one content widget through a window and moves it by placing it at a negative offset.
 * PlaceContent finds _range, the length that does not fit, and positions are clamped to it, so
 * wheel, drag and Reveal do nothing until a layout has found an overflow. A pointer press decides
 * whether the bar or the content is dragged, and moves are then applied as differences from
 * _lastPointer.
 */
namespace Zephlin.Engine.UI;

/// <summary>Shows a part of its content, moved by the wheel, by dragging or by its bar. In a row or column, let it grow.</summary>
public sealed class ScrollView : Widget
{
    private const float BarRoom = Theme.ScrollBarWidth + Gap.Small;
    private const float MinThumbLength = 48;

    private readonly Widget _content;
    private readonly int _axis;
    private float _range;
    private float _position;
    private float _lastPointer;
    private bool _isDraggingBar;

    private ScrollView(Widget content, int axis)
    {
        _content = content;
        _axis = axis;
        ClipsChildren = true;
        TakesPointer = true;
        Add(content);
    }

    /// <summary>How far the content is scrolled, in canvas units.</summary>
    public float Position
    {
        get => _position;
        set => SetLayout(ref _position, Math.Clamp(value, 0, _range));
    }

    internal bool CanScroll => _range > 0;

    private float Length => ContentBounds.Size[_axis];

    /// <summary>
    /// The thumb relates to the window as the window to the content: a length of 400 and a range of
    /// 1200 give 400 × 400 / 1600 = 100. The outer minimum keeps it inside a window shorter than
    /// 48.
    /// </summary>
    private float ThumbLength => MathF.Min(Length, MathF.Max(MinThumbLength, Length * Length / (Length + _range)));

    public static ScrollView Vertical(Widget content) => new(content, axis: 1);

    public static ScrollView Horizontal(Widget content) => new(content, axis: 0);

    internal void Reveal(Rect area)
    {
        var start = area.Position[_axis] - ContentBounds.Position[_axis];
        // Scrolls no further than needed. In a window of 400, an area from 350 to 450 moves it by
        // 50 and one starting at -30 by -30; an area longer than the window is aligned by its
        // start.
        Position += MathF.Min(start, MathF.Max(0, start + area.Size[_axis] - Length));
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var size = _content.Measure(available.WithElement(_axis, float.PositiveInfinity));
        // Content beside a bar is measured again, because less width can wrap text into more
        // lines.
        return size[_axis] > available[_axis] ? _content.Measure(BesideBar(available)) + Across(BarRoom) : size;
    }

    protected override void PlaceContent(Rect area)
    {
        var room = area.Size.WithElement(_axis, float.PositiveInfinity);
        if (_content.Measure(room)[_axis] > Length + 0.5f)
            room = BesideBar(room);

        var overflow = _content.Measure(room)[_axis] - Length;
        // An overflow of up to half a unit counts as none, so that rounding brings up no bar.
        _range = overflow > 0.5f ? overflow : 0;
        // The range may have shrunk since the last layout. The field is written directly, because
        // Position would go through SetLayout in the middle of a layout.
        _position = Math.Clamp(_position, 0, _range);
        _content.Place(new Rect(area.Position - Along(_position), room.WithElement(_axis, Length + _range)));
    }

    protected override void PaintOverChildren(Painter painter)
    {
        if (!CanScroll)
            return;

        var corner = ContentBounds.Position + Across(ContentBounds.Size[1 - _axis] - Theme.ScrollBarWidth);
        var start = corner + Along((Length - ThumbLength) * _position / _range);
        var thumb = new Rect(start, Along(ThumbLength) + Across(Theme.ScrollBarWidth));
        painter.Fill(thumb, _isDraggingBar ? Theme.QuietText : Theme.Line, Theme.ScrollBarWidth / 2);
    }

    protected internal override bool OnScroll(float notches)
    {
        Position += notches * Theme.WheelStep;
        // True even at either end of the range, so that the wheel does not pass on to a list
        // around this one.
        return CanScroll;
    }

    protected internal override bool OnPointerDown(PointerEvent pointer)
    {
        var farEdge = (ContentBounds.Position + ContentBounds.Size)[1 - _axis];
        // The bar can be grabbed anywhere in the 14 units reserved for it, not just on the 6 that
        // are painted.
        _isDraggingBar = CanScroll && pointer.Position[1 - _axis] > farEdge - BarRoom;
        _lastPointer = pointer.Position[_axis];
        return CanScroll;
    }

    protected internal override void OnPointerMove(PointerEvent pointer)
    {
        var moved = pointer.Position[_axis] - _lastPointer;
        // The thumb's travel stands for the whole range: with 300 to travel and a range of 1200,
        // one unit of pointer scrolls 4. Dragged content follows the pointer, hence the minus.
        Position += _isDraggingBar ? moved * _range / MathF.Max(1, Length - ThumbLength) : -moved;
        _lastPointer = pointer.Position[_axis];
    }

    protected internal override void OnPointerEnd(PointerEvent pointer) => _isDraggingBar = false;

    private Vector2 BesideBar(Vector2 room) =>
        Vector2.Max(Vector2.Zero, room - Across(BarRoom)).WithElement(_axis, float.PositiveInfinity);

    private Vector2 Along(float length) => Vector2.Zero.WithElement(_axis, length);

    private Vector2 Across(float length) => Vector2.Zero.WithElement(1 - _axis, length);
}

/*
 * A press is offered to the widget hit and then to its ancestors until one takes it; the capture
 * stored under the pointer's id sends later moves and the end to that widget, wherever the pointer
 * is. Keys other than Tab go to the focused control, once it is known to be reachable.
 * Reachability and Tab order both rest on the search for modals, which follows drawing order.
 */
namespace Zephlin.Engine.UI;

// Routes pointers to the widget under them and keys to the focused control.
public sealed partial class UICanvas
{
    private readonly Dictionary<int, Capture> _captures = [];
    /// <summary>
    /// In canvas units, and null before the first mouse event or after a cancelled one. Wheel
    /// events bring only notches, so OnScrolled finds its target from here.
    /// </summary>
    private Vector2? _mouse;
    private Control? _focused;

    public Control? Focused
    {
        get => _focused;
        internal set
        {
            var previous = _focused;
            if (previous == value)
                return;

            // Set before either control is told, so that both see the new focus in their handlers.
            _focused = value;
            previous?.OnFocusChanged();
            value?.OnFocusChanged();
        }
    }

    /// <summary>The last shown modal widget. Only controls in it take keys; in flight there is none.</summary>
    public Widget? TopModal => LastModalAmong(Root.Children);

    internal Control? Hovered { get; private set; }

    public void ClearFocus() => Focused = null;

    /// <summary>Whether a widget took this pointer when it went down.</summary>
    public bool IsFollowing(int pointerId) => _captures.ContainsKey(pointerId);

    /// <summary>The widget that a pointer at this point, in canvas units, would land on.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        // Hit testing relies on the places that layout gives, so pending changes are laid out
        // first.
        LayOut();
        return Root.HitTest(point);
    }

    private void OnPointer(PointerEvent pointer)
    {
        // Converted once on entry, so that captures, the drag threshold and the widgets share one
        // unit: at a scale of 2, 400 becomes 200.
        pointer = pointer with { Position = pointer.Position / Scale };
        if (pointer.Id == PointerEvent.MouseId)
            _mouse = pointer.Phase == PointerPhase.Cancel ? null : pointer.Position;

        if (pointer.Phase == PointerPhase.Down)
            Press(pointer);
        else if (pointer.Phase != PointerPhase.Move)
            Release(pointer);
        else if (_captures.TryGetValue(pointer.Id, out var capture))
            Drag(pointer, capture);
    }

    private void Press(PointerEvent pointer)
    {
        var target = WidgetAt(pointer.Position);
        // Pressing anything that does not take focus by a click, or nothing at all, clears the
        // focus.
        Focused = target is Control { FocusesOnClick: true, IsUsable: true } control ? control : null;
        Offer(target, pointer);
    }

    private void Offer(Widget? target, PointerEvent pointer)
    {
        for (; target is { IsShown: true }; target = target.Parent)
        {
            if (!target.IsUsable || !target.OnPointerDown(pointer))
                continue;

            _captures[pointer.Id] = new Capture(target, pointer.Position);
            return;
        }
    }

    private void Drag(PointerEvent pointer, Capture capture)
    {
        var widget = capture.Widget;
        var isDrag = Vector2.Distance(pointer.Position, capture.Start) > Theme.DragThreshold;
        if (isDrag && widget.YieldsToScrolling && ScrollableAround(widget) is { } list)
        {
            // The first widget is cancelled, so it gets no click, and its capture is gone before
            // the list makes its own. The list's press is set back to the starting point, so that
            // the move below covers the whole way: from 100 to 87, it scrolls by 13 and not just
            // by what exceeds the threshold.
            Release(pointer with { Phase = PointerPhase.Cancel });
            Offer(list, pointer with { Position = capture.Start });
            widget = list;
        }

        if (widget.IsShown)
            widget.OnPointerMove(pointer);
    }

    private void Release(PointerEvent pointer)
    {
        // Removed before the widget is told, so a handler that leads back here cannot end the same
        // press twice. Pointers that no widget took are ignored.
        if (!_captures.Remove(pointer.Id, out var capture))
            return;

        // A widget that was hidden, disabled or covered since the press gets no click.
        var widget = capture.Widget;
        widget.OnPointerEnd(IsReachable(widget) ? pointer : pointer with { Phase = PointerPhase.Cancel });
    }

    private void CancelPointers()
    {
        // Walks a copy, because Release and the handlers it calls can change the dictionary.
        foreach (var (id, capture) in _captures.ToArray())
            Release(new PointerEvent(id, PointerPhase.Cancel, capture.Start));
    }

    private void OnScrolled(float notches)
    {
        var target = _mouse is { } mouse ? WidgetAt(mouse) : null;
        while (target is not null && !target.OnScroll(notches))
            target = target.Parent;
    }

    private void OnKey(KeyPress press)
    {
        if (press.Key == Key.Tab)
            MoveFocus(press.Shift ? -1 : 1);
        else
            UsableFocus()?.OnKey(press);
    }

    private void MoveFocus(int direction)
    {
        // Without a modal the list is null and Tab does nothing.
        var controls = TopModal?.ShownWidgets().OfType<Control>().Where(control => control.IsUsable).ToList();
        if (controls is null or [])
            return;

        var current = _focused is null ? -1 : controls.IndexOf(_focused);
        // Going backwards with no current control must land on the last: with 4 controls, (-1 + 4)
        // % 4 = 3, where the plain sum of -2 would give 2. Forwards, -1 + 1 gives the first, and 3
        // + 1 wraps round to it.
        var next = current < 0 && direction < 0 ? -1 : current + direction;
        Focused = controls[(next + controls.Count) % controls.Count];
        _focused?.ScrollIntoView();
    }

    private Control? UsableFocus()
    {
        // Focus is checked when a key needs it; a control that was hidden, disabled or covered in
        // the meantime loses it here.
        if (_focused is not null && !IsReachable(_focused))
            Focused = null;
        return _focused;
    }

    private bool IsReachable(Widget widget) => widget is { IsShown: true, IsUsable: true } && !IsUnderModal(widget);

    // What is drawn over a widget are the later children of each of its ancestors.
    private static bool IsUnderModal(Widget widget) =>
        widget.Parent is { } parent
        && (LastModalAmong(parent.Children, after: widget) is not null || IsUnderModal(parent));

    /// <summary>
    /// Goes from the topmost widget down and stops at after, so only what is drawn over that one
    /// counts; with null it searches all. Descendants are tried before the widget itself, because a
    /// modal inside another lies on top of it.
    /// </summary>
    private static Widget? LastModalAmong(IReadOnlyList<Widget> widgets, Widget? after = null)
    {
        for (var i = widgets.Count - 1; i >= 0 && widgets[i] != after; i--)
        {
            if (!widgets[i].IsShown)
                continue;

            if ((LastModalAmong(widgets[i].Children) ?? (widgets[i].IsModal ? widgets[i] : null)) is { } modal)
                return modal;
        }

        return null;
    }

    /// <summary>
    /// Passes over lists whose content fits, so that a drag inside one moves the nearest list
    /// around it that can scroll.
    /// </summary>
    private static ScrollView? ScrollableAround(Widget widget) =>
        widget.Parent?.Enclosing<ScrollView>() is not { } list ? null
        : list.CanScroll ? list
        : ScrollableAround(list);

    private readonly record struct Capture(Widget Widget, Vector2 Start);
}

namespace Zephlin.Engine.UI;

/// <summary>A widget that the pilot operates, with the pointer or, once Tab has reached it, with keys.</summary>
public abstract class Control : Widget
{
    protected Control()
    {
        TakesPointer = true;
        CornerRadius = Theme.Corner;
    }

    /// <summary>The name of a control that shows no text; it appears as a tooltip.</summary>
    public string? Tooltip { get; set; }

    private bool IsHovered => Canvas?.Hovered == this && IsUsable;

    public bool IsFocused => Canvas?.Focused == this;

    /// <summary>Whether a pointer that went down on the control is still down and over it.</summary>
    public bool IsPressed { get; private set; }

    protected internal override bool YieldsToScrolling => true;

    /// <summary>Whether a click gives it the keyboard, as it does for a text field.</summary>
    protected internal virtual bool FocusesOnClick => false;

    /// <summary>Follows <see cref="IsHovered"/> from 0 to 1 and back, softly.</summary>
    protected float HoverBlend { get; private set; }

    public void Focus() => Canvas?.Focused = this;

    /// <summary>A whole click, or Enter or Space while focused.</summary>
    protected virtual void OnActivated() { }

    protected internal virtual void OnFocusChanged() { }

    protected internal virtual void OnText(string text) { }

    protected internal virtual void OnKey(KeyPress press)
    {
        if (press is { Key: Key.Enter or Key.NumpadEnter or Key.Space, IsRepeat: false })
            OnActivated();
    }

    protected override void OnFrame() =>
        HoverBlend = Scalar.MoveTowards(
            HoverBlend,
            IsHovered ? 1 : 0,
            Host.Clock.UnscaledDeltaTime / Theme.HoverSeconds
        );

    protected override void OnHidden()
    {
        HoverBlend = 0;
        IsPressed = false;
    }

    protected override void PaintOverChildren(Painter painter)
    {
        if (IsFocused)
            painter.Outline(Bounds, Theme.Text, CornerRadius);
    }

    protected internal override bool OnPointerDown(PointerEvent pointer) => IsPressed = true;

    protected internal override void OnPointerMove(PointerEvent pointer) => IsPressed = Contains(pointer.Position);

    protected internal override void OnPointerEnd(PointerEvent pointer)
    {
        IsPressed = false;
        if (pointer.Phase == PointerPhase.Up && Contains(pointer.Position))
            OnActivated();
    }
}

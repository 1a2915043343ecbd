using System.Collections;

namespace Zephlin.Engine.UI;

/// <summary>
/// A node of the interface tree. By itself it is a box that stacks its children over one another, each anchored by its
/// alignment; the last child is on top. A widget comes to life when it is put under a host's canvas.
/// </summary>
public partial class Widget : IEnumerable<Widget>
{
    private readonly List<Widget> _children = [];
    private Lifetime _lifetime;

    public Widget? Parent { get; private set; }

    public IReadOnlyList<Widget> Children => _children;

    /// <summary>The widget's own switch. A hidden widget takes no room.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InvalidateLayout();
            RefreshShown();
        }
    } = true;

    /// <summary>Whether it is on a canvas and it and all its ancestors are visible.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed => _lifetime.HasEnded;

    /// <summary>Cancelled when the widget is destroyed.</summary>
    public CancellationToken Destroyed => _lifetime.Token;

    /// <summary>The host. Available once the widget is on a canvas, so not yet in a constructor.</summary>
    public GameHost Host => Canvas?.Host ?? throw new InvalidOperationException($"{GetType().Name} is on no canvas.");

    /// <summary>Fades the widget with everything in it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Turns the picture clockwise about its centre, in degrees. Layout and pointers do not notice.</summary>
    public float Rotation { get; set; }

    /// <summary>Magnifies the picture about its centre. Layout and pointers do not notice.</summary>
    public float Scale { get; set; } = 1;

    public Color Background { get; set; }

    public Color Border { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>The colour of texts and icons in the widget. Without one it is its parent's.</summary>
    public Color? Foreground { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Off, the widget is dimmed and no control in it answers.</summary>
    public bool Interactable { get; set; } = true;

    public float DisabledOpacity { get; set; } = Theme.DisabledOpacity;

    public bool IsUsable => Interactable && (Parent?.IsUsable ?? true);

    /// <summary>While shown, it keeps pointers and keys from everything drawn before it.</summary>
    public bool IsModal { get; set; }

    /// <summary>Whether pointers stop here instead of reaching what lies beneath.</summary>
    public bool TakesPointer { get; set; }

    internal UICanvas? Canvas { get; private set; }

    /// <summary>Whether a drag that starts here scrolls the list around it instead.</summary>
    protected internal virtual bool YieldsToScrolling => false;

    /// <summary>Puts a widget on top of the other children, taking it from its parent if it has one.</summary>
    public void Add(Widget child)
    {
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        InvalidateLayout();
        child.RefreshShown();
    }

    public void BringToFront() => Parent?.Add(this);

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        _lifetime.End();
        RefreshShown();
        Guarded.Call(this, static widget => widget.OnDestroy());
        DestroyChildren();
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    /// <summary>
    /// Does ahead, shown or not, what showing it would do the first time: shapes the texts in it. Then it can first be
    /// shown in flight without allocating.
    /// </summary>
    public void Prepare()
    {
        OnPrepare();
        foreach (var child in _children)
            child.Prepare();
    }

    public bool IsWithin(Widget ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The nearest widget of a kind: this one or one around it.</summary>
    public T? Enclosing<T>()
        where T : Widget => this as T ?? Parent?.Enclosing<T>();

    /// <summary>This widget and those in it, as far as they are shown, in drawing order.</summary>
    public IEnumerable<Widget> ShownWidgets() =>
        IsShown ? _children.SelectMany(child => child.ShownWidgets()).Prepend(this) : [];

    /// <summary>Scrolls the lists around the widget until it can be seen.</summary>
    public void ScrollIntoView()
    {
        for (var list = Parent?.Enclosing<ScrollView>(); list is not null; list = list.Parent?.Enclosing<ScrollView>())
        {
            Canvas?.LayOut();
            list.Reveal(Bounds);
        }

        Canvas?.LayOut();
    }

    IEnumerator<Widget> IEnumerable<Widget>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs every frame while shown, after the scene has moved and before layout.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Does the widget's own part of <see cref="Prepare"/>.</summary>
    protected virtual void OnPrepare() { }

    /// <summary>Draws the widget itself, under its children.</summary>
    protected virtual void Paint(Painter painter)
    {
        painter.Fill(Bounds, Background, CornerRadius);
        painter.Outline(Bounds, Border, CornerRadius);
    }

    protected virtual void PaintOverChildren(Painter painter) { }

    protected virtual bool Contains(Vector2 point) => Bounds.Contains(point);

    /// <summary>Returns true to follow this pointer until it lifts; otherwise the parent is asked.</summary>
    protected internal virtual bool OnPointerDown(PointerEvent pointer) => false;

    protected internal virtual void OnPointerMove(PointerEvent pointer) { }

    /// <summary>The followed pointer lifted or was cancelled; its phase says which.</summary>
    protected internal virtual void OnPointerEnd(PointerEvent pointer) { }

    /// <summary>Returns true when it used the wheel; otherwise the parent is asked.</summary>
    protected internal virtual bool OnScroll(float notches) => false;

    internal void BecomeRootOf(UICanvas canvas)
    {
        Canvas = canvas;
        IsShown = true;
    }

    internal void RunFrame()
    {
        if (!IsShown)
            return;

        Guarded.Call(this, static widget => widget.OnFrame());
        for (var i = 0; i < _children.Count; i++)
            _children[i].RunFrame();
    }

    internal void Draw(Painter painter)
    {
        if (!Visible || Opacity <= 0 || (Bounds is { Width: > 0, Height: > 0 } && !painter.CanSee(Bounds)))
            return;

        var outer = painter.Save();
        painter.Opacity *= Interactable ? Opacity : Opacity * DisabledOpacity;
        painter.Foreground = Foreground ?? painter.Foreground;
        if (Rotation != 0 || Scale != 1)
            painter.Transform(Bounds.Center, Rotation, Scale);

        Paint(painter);
        var unclipped = painter.Save();
        if (ClipsChildren)
            painter.Clip(Bounds, CornerRadius);
        foreach (var child in _children)
            child.Draw(painter);
        painter.Restore(unclipped);
        PaintOverChildren(painter);
        painter.Restore(outer);
    }

    internal Widget? HitTest(Vector2 point)
    {
        if (!Visible)
            return null;

        var isInside = Contains(point);
        for (var i = _children.Count - 1; i >= 0 && (isInside || !ClipsChildren); i--)
        {
            if (_children[i].HitTest(point) is { } hit)
                return hit;
        }

        return IsModal || (TakesPointer && isInside) ? this : null;
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    private void RefreshShown()
    {
        Canvas ??= Parent?.Canvas;
        var wasShown = IsShown;
        IsShown = Visible && !IsDestroyed && Parent is { IsShown: true };
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshShown();

        if (IsShown && !wasShown)
            Guarded.Call(this, static widget => widget.OnShown());
        else if (wasShown && !IsShown)
            Guarded.Call(this, static widget => widget.OnHidden());
    }
}

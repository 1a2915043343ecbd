namespace Zephlin.Engine.UI;

// Layout has two passes: a widget says how much of the available room it wants, then is placed in a slot.
public partial class Widget
{
    private bool _isMeasureStale = true;
    private bool _isPlaceStale = true;
    private Vector2 _measuredFor;
    private Vector2 _measured;
    private Rect _slot;

    /// <summary>Where the last layout put the widget, in canvas units.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>A fixed width; it still shrinks when there is less room.</summary>
    public float? Width
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? Height
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Vector2 MaxSize
    {
        get;
        set => SetLayout(ref field, value);
    } = Vector2.PositiveInfinity;

    /// <summary>Makes the height follow the width: width ÷ height.</summary>
    public float? AspectRatio
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Insets Margin
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Its share of the room left over in a row or a column.</summary>
    public float Weight
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Align AlignX
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Align AlignY
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Shifts the widget from where layout put it, without moving its neighbours.</summary>
    public Vector2 Offset
    {
        get;
        set => SetLayout(ref field, value);
    }

    protected Rect ContentBounds => Padding.Shrink(Bounds);

    /// <summary>The size it wants, margin included. Either side of the room may be infinite.</summary>
    public Vector2 Measure(Vector2 available)
    {
        if (!_isMeasureStale && available == _measuredFor)
            return _measured;

        var room = Vector2.Min(Margin.Shrink(available), MaxSize);
        room = Vector2.Min(room, new Vector2(Width ?? room.X, Height ?? room.Y));
        var size = Vector2.Max(MeasureContent(Padding.Shrink(room)) + Padding.Total, MinSize);
        size = new Vector2(Width ?? size.X, Height ?? size.Y);
        if (AspectRatio is { } aspect && float.IsFinite(room.X))
            size = new Vector2(room.X, room.X / aspect);

        _isMeasureStale = false;
        _measuredFor = available;
        _measured = Vector2.Min(size, room) + Margin.Total;
        return _measured;
    }

    /// <summary>Puts the widget in a slot by its alignment; <paramref name="autoY"/> stands in for an automatic one.</summary>
    public void Place(Rect slot, Align autoY = Align.Auto)
    {
        if (!_isPlaceStale && slot == _slot)
            return;

        var room = Margin.Shrink(slot);
        var wanted = Measure(slot.Size) - Margin.Total;
        var alignY = AlignY == Align.Auto ? autoY : AlignY;
        var (x, width) = Fit(AlignX, room.Width, wanted.X, Width is null ? MaxSize.X : wanted.X);
        var (y, height) = Fit(alignY, room.Height, wanted.Y, (Height ?? AspectRatio) is null ? MaxSize.Y : wanted.Y);

        _isPlaceStale = false;
        _slot = slot;
        Bounds = new Rect(room.Position + new Vector2(x, y) + Offset, new Vector2(width, height));
        PlaceContent(ContentBounds);
    }

    protected virtual Vector2 MeasureContent(Vector2 available)
    {
        var size = Vector2.Zero;
        foreach (var child in _children)
        {
            if (child.Visible)
                size = Vector2.Max(size, child.Measure(available));
        }

        return size;
    }

    protected virtual void PlaceContent(Rect area)
    {
        foreach (var child in _children)
        {
            if (child.Visible)
                child.Place(area);
        }
    }

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
            widget._isMeasureStale = widget._isPlaceStale = true;
    }

    /// <summary>Sets a value that layout depends on.</summary>
    protected void SetLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        InvalidateLayout();
    }

    private static (float Start, float Length) Fit(Align align, float room, float wanted, float limit)
    {
        var length = align is Align.Auto or Align.Fill ? MathF.Min(room, limit) : wanted;
        return align switch
        {
            Align.Center or Align.Fill => ((room - length) / 2, length),
            Align.End => (room - length, length),
            _ => (0, length),
        };
    }
}

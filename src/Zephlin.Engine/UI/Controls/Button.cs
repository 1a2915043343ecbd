namespace Zephlin.Engine.UI;

/// <summary>A clickable surface around any content. <see cref="Buttons"/> makes the usual ones.</summary>
public class Button : Control
{
    private const float PressedShade = 0.82f;

    private readonly Subject<Unit> _clicked = new();
    private readonly Label? _caption;

    public Button(ButtonStyle style) => Style = style;

    public Button(ButtonStyle style, string caption, Icon? icon = null)
        : this(style)
    {
        Height = Theme.ControlHeight;
        Padding = new Insets(Gap.Large, 0);
        _caption = new Label(caption, Theme.Strong);
        Add((icon is null ? (Widget)_caption : new Row(Gap.Small) { new Image(icon), _caption }).Centered());
    }

    public Observable<Unit> Clicked => _clicked;

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            Foreground = value.Text;
        }
    }

    /// <summary>The text of a button that was made with one.</summary>
    public string Caption
    {
        get => _caption?.Text ?? "";
        set => _caption?.Text = value;
    }

    /// <summary>Marks the chosen one among tiles or options.</summary>
    public bool IsSelected { get; set; }

    protected override void OnActivated() => _clicked.OnNext(Unit.Default);

    protected override void Paint(Painter painter)
    {
        // Dimmed, the dark caption of a primary button would sink into its fill.
        var style = Style == ButtonStyle.Primary && !IsUsable ? ButtonStyle.Plain : Style;
        if (style != Style)
            painter.Foreground = style.Text;

        var fill = IsSelected ? Theme.AccentWash : Color.Lerp(style.Fill, style.HoveredFill, HoverBlend);
        painter.Fill(Bounds, IsPressed ? fill.Shaded(PressedShade) : fill, CornerRadius);
    }

    protected override void PaintOverChildren(Painter painter)
    {
        painter.Outline(Bounds, IsSelected ? Theme.Accent : Border, CornerRadius);
        base.PaintOverChildren(painter);
    }
}

/*
 * Ties a host's input, clock and window to one widget tree. The constructor stacks the layers
 * under Root and subscribes the input handlers. Each Update runs the widgets' frame work, lays the
 * tree out, finds the hovered control and places its tooltip; Draw then paints the same tree at
 * Scale. Layout and hit tests work in canvas units, and only Scale and Pixels deal in window
 * pixels.
 */
using SkiaSharp;

namespace Zephlin.Engine.UI;

/// <summary>
/// The root of a host's widgets. It is at least 1920×1080 units whatever the window, so a layout that fits the
/// reference fits everywhere.
/// </summary>
public sealed partial class UICanvas
{
    private readonly Painter _painter = new();
    private readonly Label _tooltip = new Label("", Theme.Small).Padded(Gap.Medium, Gap.Small).Filled(Theme.Hovered);
    private double _hoveredSince;

    internal UICanvas(GameHost host)
    {
        Host = host;
        // Must precede the Add calls: a child takes its canvas and shown state from its parent
        // when added, and BecomeRootOf does not pass them on to children already there.
        Root.BecomeRootOf(this);
        Root.Add(SceneLayer);
        Root.Add(Screens);
        Root.Add(Overlays);
        Root.Add(_tooltip.Aligned(Align.Start, Align.Start).Hidden());

        host.Input.PointerChanged += OnPointer;
        host.Input.Scrolled += OnScrolled;
        host.Input.KeyPressed += OnKey;
        host.Input.TextEntered += text => UsableFocus()?.OnText(text);
        host.Input.FocusLost += CancelPointers;
    }

    public Widget Root { get; } = [];

    /// <summary>Where the game's screens go.</summary>
    public Widget Screens { get; } = [];

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => MathF.Min(Pixels.X / Theme.ReferenceSize.X, Pixels.Y / Theme.ReferenceSize.Y);

    /// <summary>
    /// The side with room to spare grows: with a 1920×1080 reference, a 2560×1080 window has scale
    /// 1 and a canvas 2560 units wide.
    /// </summary>
    public Vector2 Size => Pixels / Scale;

    public bool BlursBackdrops { get; set; }

    internal GameHost Host { get; }

    internal Widget SceneLayer { get; } = [];

    internal Widget Overlays { get; } = [];

    /// <summary>
    /// At least one pixel each way, so a window of size zero cannot make Scale zero and Size a
    /// division by it.
    /// </summary>
    private Vector2 Pixels => Vector2.Max(Vector2.One, new Vector2(Host.Window.Size.Width, Host.Window.Size.Height));

    public void Draw(SKCanvas canvas, IRenderedPictures? pictures) => _painter.DrawTree(Root, canvas, Scale, pictures);

    /// <summary>Brings the bounds of every widget up to date now, instead of before the next picture.</summary>
    public void LayOut() => Root.Place(new Rect(Vector2.Zero, Size));

    internal void Update()
    {
        Root.RunFrame();
        if (_focused is not null)
            UsableFocus();
        // Hit tests read Bounds, so changes made in the frame step must be laid out before hover
        // is looked up. The second pass places the tooltip that UpdateHover changed, and returns
        // at once if nothing was invalidated.
        LayOut();
        UpdateHover();
        LayOut();
    }

    internal void DestroyAll() => Root.DestroyChildren();

    private void UpdateHover()
    {
        // The hit may be a label inside a button, so the search climbs to the nearest control.
        var hovered = _mouse is { } mouse ? Root.HitTest(mouse)?.Enclosing<Control>() : null;
        if (hovered != Hovered)
        {
            Hovered = hovered;
            _hoveredSince = Host.Clock.UnscaledTime;
        }

        _tooltip.Visible =
            hovered?.Tooltip is not null && Host.Clock.UnscaledTime - _hoveredSince > Theme.TooltipDelaySeconds;
        if (!_tooltip.Visible)
            return;

        _tooltip.Text = hovered!.Tooltip!;
        var (size, target) = (_tooltip.Measure(Size), hovered.Bounds);
        var fitsBelow = target.Bottom + Gap.Small + size.Y < Size.Y;
        // The tooltip is aligned to the canvas's top left, so its offset is its position. Centred
        // on a target at x 50, a 200-wide tooltip would start at -50 and is clamped to 0. Without
        // room below, it goes above.
        _tooltip.Offset = new Vector2(
            Math.Clamp(target.Center.X - size.X / 2, 0, Size.X - size.X),
            fitsBelow ? target.Bottom + Gap.Small : target.Y - Gap.Small - size.Y
        );
    }
}

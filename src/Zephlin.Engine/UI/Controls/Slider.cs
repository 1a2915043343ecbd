/*
 * Turns a pointer position or an arrow key into a number between Min and Max. Both inputs end in
 * Choose, which snaps, clamps, stores and announces the value, while code that sets Value bypasses
 * it. Paint maps Value back to a knob position along the same inset track that OnPointerMove
 * reads.
 */
namespace Zephlin.Engine.UI;

/// <summary>Picks a number from a range by dragging, or with the arrow keys.</summary>
public sealed class Slider : Control
{
    private const float KnobRadius = 14;
    private const int KeyStepsPerRange = 20;

    private readonly Subject<float> _changed = new();

    public Slider()
    {
        Height = Theme.ControlHeight;
        MinSize = new Vector2(200, 0);
    }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>The pilot's choice snaps to multiples of it; 0 leaves it free.</summary>
    public float Step { get; set; }

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public float Value { get; set; }

    /// <summary>Fires when the pilot moves it.</summary>
    public Observable<float> Changed => _changed;

    protected internal override bool YieldsToScrolling => false;

    protected internal override bool OnPointerDown(PointerEvent pointer)
    {
        // The value jumps to the pressed spot at once; the base call then marks the slider as
        // pressed.
        OnPointerMove(pointer);
        return base.OnPointerDown(pointer);
    }

    protected internal override void OnPointerMove(PointerEvent pointer)
    {
        // The knob's centre stays one radius inside both ends. On a slider 228 wide it travels
        // from 14 to 214, so a pointer at 114 gives 0.5.
        var along = Scalar.InverseLerp(Bounds.X + KnobRadius, Bounds.Right - KnobRadius, pointer.Position.X);
        Choose(Scalar.Lerp(Min, Max, along));
    }

    protected internal override void OnKey(KeyPress press)
    {
        // Without a Step, a key press moves a twentieth of the range: 0.05 for 0 to 1.
        var step = Step > 0 ? Step : (Max - Min) / KeyStepsPerRange;
        if (press.Key is Key.LeftArrow or Key.RightArrow)
            Choose(Value + (press.Key == Key.LeftArrow ? -step : step));
    }

    protected override void Paint(Painter painter)
    {
        var start = new Vector2(Bounds.X + KnobRadius, Bounds.Center.Y);
        var end = start with { X = Bounds.Right - KnobRadius };
        var knob = Vector2.Lerp(start, end, Scalar.InverseLerp(Min, Max, Value));
        painter.Line(start, end, Theme.Line, Gap.Small);
        painter.Line(start, knob, Theme.Accent, Gap.Small);
        painter.Disc(knob, KnobRadius - 2 + 2 * HoverBlend, IsPressed ? Theme.AccentHovered : Theme.Text);
    }

    private void Choose(float value)
    {
        // With Step 0.25, 0.6 becomes 2.4 steps, rounds to 2 and gives 0.5. Clamping comes last
        // because rounding can overshoot: with Step 0.6 and Max 1, 1 rounds to 1.2. Min must not
        // exceed Max, or Math.Clamp throws.
        value = Math.Clamp(Step > 0 ? MathF.Round(value / Step) * Step : value, Min, Max);
        if (value != Value)
            _changed.OnNext(Value = value);
    }
}

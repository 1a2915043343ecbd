namespace Zephlin.Scripts.Core.Drone;

/// <summary>An on-screen stick. It turns one finger into two axes, and may float to where the finger lands.</summary>
/// <param name="floatingArea">Where a floating stick may be put down.</param>
/// <param name="keepYAxisOnRelease">Whether this is the stick that throttle hold applies to.</param>
public sealed class HUDStickInputView(Widget floatingArea, bool keepYAxisOnRelease) : Widget
{
    private const int NoPointer = int.MinValue;
    private const float KnobRadius = 52;

    private HUDInputReader? _hudInputReader;
    private string _xAxis = "";
    private string _yAxis = "";
    private Vector2 _initialValue;
    private Vector2 _value;
    private int _activePointerId = NoPointer;

    public bool KeepYAxisOnRelease => keepYAxisOnRelease && _hudInputReader is { ThrottleHoldEnabled: true };

    private bool IsFloating => _hudInputReader is { FloatingSticksEnabled: true };

    /// <summary>The knob's travel from the centre for a value of 1. The screen's y runs down, and the stick's up.</summary>
    private Vector2 Range => Vector2.Max(Vector2.One, Bounds.Size / 2 - new Vector2(KnobRadius)) * new Vector2(1, -1);

    public void Initialize(string xAxis, string yAxis, HUDInputReader hudInputReader)
    {
        _xAxis = xAxis;
        _yAxis = yAxis;
        _hudInputReader = hudInputReader;
        TakesPointer = true;
        Rest(_initialValue, retainY: false);
    }

    public void SetInitialValue(Vector2 initialValue)
    {
        _initialValue = initialValue;
        if (IsShown)
            SetValue(initialValue, active: false, retainY: false);
    }

    protected override void OnShown() => Rest(_initialValue, retainY: false);

    protected override void OnHidden()
    {
        Rest(Vector2.Zero, retainY: false);
        _hudInputReader?.ClearAxis(_xAxis);
        _hudInputReader?.ClearAxis(_yAxis);
    }

    protected override bool Contains(Vector2 point) => (IsFloating ? floatingArea.Bounds : Bounds).Contains(point);

    protected override bool OnPointerDown(PointerEvent pointer)
    {
        if (_activePointerId != NoPointer)
            return false;

        // A held throttle must not jump, so it is the knob that comes under the finger rather than the centre.
        var value = IsFloating ? new Vector2(0, KeepYAxisOnRelease ? _value.Y : 0) : ValueAt(pointer.Position);
        if (IsFloating)
            Offset += pointer.Position - (Bounds.Center + value * Range);

        _activePointerId = pointer.Id;
        SetValue(value, active: true, retainY: false);
        Host.UI.LayOut();
        return true;
    }

    protected override void OnPointerMove(PointerEvent pointer)
    {
        if (pointer.Id == _activePointerId)
            SetValue(ValueAt(pointer.Position), active: true, retainY: false);
    }

    protected override void OnPointerEnd(PointerEvent pointer)
    {
        if (pointer.Id == _activePointerId)
            Rest(new Vector2(0, KeepYAxisOnRelease ? _value.Y : 0), KeepYAxisOnRelease);
    }

    protected override void Paint(Painter painter)
    {
        var knob = Bounds.Center + _value * Range;
        painter.Fill(Bounds, Theme.HudShade, KnobRadius);
        painter.Outline(Bounds, Theme.HudLine, KnobRadius);
        painter.Disc(Bounds.Center, Gap.Tiny, Theme.HudLine);
        painter.Disc(knob, KnobRadius - Gap.Small, _activePointerId == NoPointer ? Theme.HudLine : Theme.Accent);
    }

    private Vector2 ValueAt(Vector2 point) => (point - Bounds.Center) / Range;

    private void Rest(Vector2 value, bool retainY)
    {
        _activePointerId = NoPointer;
        Offset = Vector2.Zero;
        SetValue(value, active: false, retainY);
    }

    private void SetValue(Vector2 value, bool active, bool retainY)
    {
        _value = value.Clamped();
        _hudInputReader?.SetAxis(_xAxis, _value.X, active, retained: false);
        _hudInputReader?.SetAxis(_yAxis, _value.Y, active, retainY);
    }
}

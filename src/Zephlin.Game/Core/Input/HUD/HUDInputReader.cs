namespace Zephlin.Scripts.Core;

/// <summary>Holds what the touch sticks show, and reads it through their response curves.</summary>
public sealed class HUDInputReader
{
    private readonly Dictionary<string, MobileAxisState> _axes = [];
    private Curve? _leftStickResponseCurve;
    private Curve? _rightStickResponseCurve;

    /// <summary>The sticks follow the first touch.</summary>
    public bool FloatingSticksEnabled { get; set; }

    /// <summary>The throttle stick keeps its value when it is released.</summary>
    public bool ThrottleHoldEnabled { get; set; }

    /// <param name="active">A finger holds the stick now.</param>
    /// <param name="retained">The value stays although the stick is released.</param>
    public void SetAxis(string? axis, float value, bool active, bool retained)
    {
        if (!string.IsNullOrEmpty(axis))
            _axes[axis] = new MobileAxisState(Math.Clamp(value, -1, 1), active, retained && !active);
    }

    public void ClearAxis(string? axis)
    {
        if (!string.IsNullOrEmpty(axis))
            _axes.Remove(axis);
    }

    public void ClearAll() => _axes.Clear();

    /// <summary>False unless the axis is held or retained.</summary>
    public bool TryGetAxis(string axis, out float value, out bool active)
    {
        value = 0;
        active = false;
        if (!_axes.TryGetValue(axis, out var state) || !(state.Active || state.Retained))
            return false;

        value = ApplyResponseCurve(state.Value, CurveOf(axis));
        active = state.Active;
        return true;
    }

    public void SetLeftStickResponseCurve(Curve? curve) => _leftStickResponseCurve = curve;

    public void SetRightStickResponseCurve(Curve? curve) => _rightStickResponseCurve = curve;

    public void SetFloatingSticks(bool enabled) => FloatingSticksEnabled = enabled;

    /// <summary>Switching the hold off drops a held throttle at once.</summary>
    public void SetThrottleHold(bool enabled)
    {
        ThrottleHoldEnabled = enabled;
        if (!enabled)
            ClearAxis(Constants.THROTTLE_AXIS);
    }

    private Curve? CurveOf(string axis) =>
        axis switch
        {
            Constants.YAW_AXIS or Constants.THROTTLE_AXIS => _leftStickResponseCurve,
            Constants.ROLL_AXIS or Constants.PITCH_AXIS => _rightStickResponseCurve,
            _ => null,
        };

    private static float ApplyResponseCurve(float value, Curve? curve) =>
        curve is null || Scalar.Approximately(value, 0)
            ? value
            : MathF.CopySign(Scalar.Clamp01(curve.Evaluate(MathF.Abs(value))), value);

    private readonly record struct MobileAxisState(float Value, bool Active, bool Retained);
}

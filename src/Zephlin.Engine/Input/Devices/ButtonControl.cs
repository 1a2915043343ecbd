namespace Zephlin.Engine.Input;

/// <summary>A key, a button or a trigger. Its value runs from 0 to 1, and it is pressed from half way.</summary>
public sealed class ButtonControl(InputDevice device, string name, string displayName, int rawIndex)
    : AxisControl(device, name, displayName, rawIndex)
{
    private const float PressPoint = 0.5f;

    public bool IsPressed => Value >= PressPoint;

    internal override float ValueOf(float raw) => MathF.Max(0, base.ValueOf(raw));

    internal bool IsPressedAt(float raw) => ValueOf(raw) >= PressPoint;
}

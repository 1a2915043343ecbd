namespace Zephlin.Engine.Input;

/// <summary>A control with one continuous value, from −1 to 1.</summary>
public class AxisControl(InputDevice device, string name, string displayName, int rawIndex)
    : InputControl(device, name, displayName)
{
    /// <summary>The stick that this is one axis of.</summary>
    public StickControl? Parent { get; internal set; }

    public float Value => ValueOf(Device.RawValues[RawIndex]);

    public override float Magnitude => MathF.Abs(Value);

    internal int RawIndex { get; } = rawIndex;

    internal bool IsReversed { get; init; }

    /// <summary>The share of the travel that reads as rest. The remainder is stretched to the full range.</summary>
    internal float DeadZone { get; init; }

    internal override bool Reads(int index) => index == RawIndex;

    internal virtual float ValueOf(float raw) =>
        MathF.Abs(raw) <= DeadZone
            ? 0
            : MathF.CopySign((MathF.Abs(raw) - DeadZone) / (1 - DeadZone), IsReversed ? -raw : raw);
}

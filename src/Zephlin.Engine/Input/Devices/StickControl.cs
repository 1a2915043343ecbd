namespace Zephlin.Engine.Input;

/// <summary>Two axes that move together. Right and up are positive.</summary>
public sealed class StickControl(InputDevice device, string name, string displayName, AxisControl x, AxisControl y)
    : InputControl(device, name, displayName)
{
    public Vector2 Value => new(x.Value, y.Value);

    public override float Magnitude => MathF.Min(1, Value.Length());

    internal override bool Reads(int rawIndex) => x.Reads(rawIndex) || y.Reads(rawIndex);
}

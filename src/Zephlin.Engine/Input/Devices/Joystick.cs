namespace Zephlin.Engine.Input;

/// <summary>A radio transmitter or a flight stick: numbered axes and buttons, read raw and with no dead zone.</summary>
public sealed class Joystick : InputDevice
{
    public const string Layout = "Joystick";

    /// <param name="isRadio">A radio sends a stick pushed forward as positive, other joysticks as negative.</param>
    public Joystick(string name, int axisCount, int buttonCount, bool isRadio, string? manufacturer = null)
        : base(new DeviceDescription($"HID::{name}", "HID", manufacturer, name, name), Layout, axisCount, buttonCount)
    {
        for (var i = 0; i < axisCount; i++)
            Add(new AxisControl(this, $"axis{i + 1}", $"Ось {i + 1}", i));
        for (var i = 0; i < buttonCount; i++)
            Add(new ButtonControl(this, i == 0 ? "trigger" : $"button{i + 1}", $"Кнопка {i + 1}", axisCount + i));

        // That the first two axes are one stick is only a guess, so it serves default bindings and nothing else.
        if (axisCount < 2)
            return;

        AddAlias(new AxisControl(this, "stick/x", "X", 0));
        AddAlias(new AxisControl(this, "stick/y", "Y", 1) { IsReversed = !isRadio });
    }
}

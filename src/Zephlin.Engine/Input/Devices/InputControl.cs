namespace Zephlin.Engine.Input;

/// <summary>Something on a device that the pilot moves or presses.</summary>
public abstract class InputControl(InputDevice device, string name, string displayName)
{
    public InputDevice Device { get; } = device;

    /// <summary>The name within the device, such as "leftStick/x".</summary>
    public string Name { get; } = name;

    /// <summary>The device's model and the control's name: the same on every run and after a replug.</summary>
    public string Path { get; } = $"/{device.Description.DisplayName}/{name}";

    public string DisplayName { get; } = displayName;

    /// <summary>How far the control is from rest, from 0 to 1.</summary>
    public abstract float Magnitude { get; }

    internal abstract bool Reads(int rawIndex);
}

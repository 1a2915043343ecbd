using SDL;
using static SDL.SDL3;

namespace Zephlin.Engine.Desktop.Controllers;

/// <summary>An open SDL controller. It posts to its engine device whatever has changed.</summary>
internal abstract class SdlController(InputDevice device) : IDisposable
{
    private readonly short[] _axes = new short[device.AxisCount];
    private readonly bool[] _buttons = new bool[device.ButtonCount];

    public InputDevice Device => device;

    /// <summary>Axes are polled because SDL sends no event for one that has not moved yet, such as a parked throttle.</summary>
    public void Poll(InputSystem input)
    {
        for (var axis = 0; axis < _axes.Length; axis++)
        {
            var value = ReadAxis(axis);
            if (value == _axes[axis])
                continue;

            _axes[axis] = value;
            input.PostAxis(device, axis, value / (float)short.MaxValue);
        }

        for (var button = 0; button < _buttons.Length; button++)
            PostButton(input, button, ReadButton(button));
    }

    public void PostButton(InputSystem input, int button, bool isDown)
    {
        if (button >= _buttons.Length || isDown == _buttons[button])
            return;

        _buttons[button] = isDown;
        input.PostButton(device, button, isDown);
    }

    public abstract void Dispose();

    public override string ToString() =>
        $"{device.Description.DisplayName} ({device.GetType().Name}, {device.AxisCount} axes, {device.ButtonCount} buttons)";

    protected abstract short ReadAxis(int axis);

    protected abstract bool ReadButton(int button);

    /// <summary>SDL knows a maker only by its USB number.</summary>
    protected static string? ManufacturerOf(SDL_JoystickID id) =>
        SDL_GetJoystickVendorForID(id) is > 0 and var vendor ? $"{vendor:x4}" : null;
}

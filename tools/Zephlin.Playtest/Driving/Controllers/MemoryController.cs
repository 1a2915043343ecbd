/*
 * Drives the engine's input without SDL: the constructor posts a new device as added, the setters
 * post values under that same device, and disposal posts its removal.
 */
using static Zephlin.Playtest.Driving.IVirtualController;

namespace Zephlin.Playtest.Driving;

/// <summary>A controller that exists only in memory and posts straight to the engine.</summary>
public sealed class MemoryController : IVirtualController
{
    private readonly InputSystem _input;
    private readonly InputDevice _device;

    public MemoryController(InputSystem input, ControllerKind kind)
    {
        _input = input;
        _device =
            kind == ControllerKind.Radio
                ? new Joystick(RadioName, RadioAxes, RadioButtons, isRadio: true)
                : new Gamepad(GamepadName);
        input.PostDeviceAdded(_device);
    }

    public int AxisCount => _device.AxisCount;

    public int ButtonCount => _device.ButtonCount;

    /// <summary>
    /// The index and value go on unchecked and unscaled, whereas SdlVirtualController rescales a
    /// gamepad's triggers first.
    /// </summary>
    public void SetAxis(int axis, float value) => _input.PostAxis(_device, axis, value);

    public void SetButton(int button, bool isDown) => _input.PostButton(_device, button, isDown);

    public void Dispose() => _input.PostDeviceRemoved(_device);
}

namespace Zephlin.Engine.Input;

// The present devices and their raw values.
public sealed partial class InputSystem
{
    private readonly List<InputDevice> _devices;
    private readonly HashSet<ButtonControl> _pressedThisFrame = [];
    private double _time;

    public InputSystem() => _devices = [Keyboard];

    public event Action<InputDevice, DeviceChange>? DeviceChanged;

    /// <summary>Raised once a frame, when everything posted has taken effect.</summary>
    public event Action? AfterUpdate;

    /// <summary>Carries the raw value's index and what it was before.</summary>
    internal event Action<InputDevice, int, float>? RawValueChanged;

    public Keyboard Keyboard { get; } = new();

    /// <summary>The keyboard, then the controllers in the order in which they came.</summary>
    public IReadOnlyList<InputDevice> Devices => _devices;

    internal RebindingOperation? Rebinding { get; set; }

    /// <summary>True also for a button that is up again already.</summary>
    public bool WasPressedThisFrame(ButtonControl button) => _pressedThisFrame.Contains(button);

    /// <summary>Values posted before this are the state in which the device comes, and press nothing.</summary>
    public void PostDeviceAdded(InputDevice device) => _posted.Enqueue(new(Kind.DeviceAdded, Device: device));

    public void PostDeviceRemoved(InputDevice device) => _posted.Enqueue(new(Kind.DeviceRemoved, Device: device));

    public void PostAxis(InputDevice device, int axis, float value)
    {
        if (axis >= 0 && axis < device.AxisCount)
            _posted.Enqueue(new(Kind.RawValue, Device: device, RawIndex: axis, Value: Math.Clamp(value, -1, 1)));
    }

    public void PostButton(InputDevice device, int button, bool isDown)
    {
        if (button >= 0 && button < device.ButtonCount)
            _posted.Enqueue(
                new(Kind.RawValue, Device: device, RawIndex: device.AxisCount + button, Value: isDown ? 1 : 0)
            );
    }

    private void AddDevice(InputDevice device)
    {
        _devices.Add(device);
        DeviceChanged?.Invoke(device, DeviceChange.Added);
    }

    private void RemoveDevice(InputDevice device)
    {
        ReleaseAll(device);
        if (_devices.Remove(device))
            DeviceChanged?.Invoke(device, DeviceChange.Removed);
    }

    private void ReleaseAll(InputDevice device)
    {
        for (var i = 0; i < device.RawValues.Length; i++)
            SetRawValue(device, i, 0);
    }

    /// <returns>False when a rebinding took the press for itself.</returns>
    private bool SetRawValue(InputDevice device, int index, float value)
    {
        var previous = device.RawValues[index];
        device.RawValues[index] = value;
        if (value == previous || !_devices.Contains(device))
            return true;

        if (device.ButtonAt(index) is { IsPressed: true } button && !button.IsPressedAt(previous))
        {
            if (Rebinding?.TryTake(button, _time) == true)
                return false;
            _pressedThisFrame.Add(button);
        }

        RawValueChanged?.Invoke(device, index, previous);
        return true;
    }
}

/*
 * Finds stored controls among the engine's devices and reads them. A device counts as a controller
 * when it has at least one axis that is not a button. The list of controllers and the cache of
 * found controls belong together: any device change rebuilds the first and empties the second.
 * Axis, stick and button reads share Resolve, which searches by device key and control path only
 * when the cache has no entry.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zephlin.Scripts.Core;

/// <summary>Reads the gamepads and joysticks that the engine knows.</summary>
public sealed class EngineControllerInputReader : IControllerInputReader, IDisposable
{
    private readonly InputSystem _input;
    private readonly List<InputDevice> _controllers = [];

    // Controls that were not found are kept too, so that an unplugged radio costs nothing on each frame.
    private readonly Dictionary<InputControlReference, InputControl?> _controlsCache = [];

    public EngineControllerInputReader(InputSystem input)
    {
        _input = input;
        input.DeviceChanged += OnDeviceChanged;
        // The event reports only later changes, so devices that are already present need this
        // first scan.
        FindControllers();
    }

    public bool IsAvailable => _controllers.Count > 0;

    /// <summary>
    /// DistinctBy compares references by value. Two axes with the same device key and path could
    /// not be told apart once stored, so only the first is listed.
    /// </summary>
    public IReadOnlyList<ControllerAxisInfo> GetAxes(string? requiredDeviceKey) =>
        [
            .. ControlsOf(requiredDeviceKey)
                .OfType<AxisControl>()
                .Where(IsAxis)
                .Select(axis => new ControllerAxisInfo(ReferenceTo(axis), DisplayNameOf(axis)))
                .DistinctBy(axis => axis.Control),
        ];

    public bool TryReadAxis(InputControlReference control, out float value)
    {
        var axis = Resolve(control) as AxisControl;
        value = axis?.Value ?? 0;
        return axis is not null;
    }

    public bool TryReadStick(InputControlReference axisControl, out Vector2 value)
    {
        // Null when the control is not found, is not an axis or has no parent stick; the read then
        // fails with a zero vector.
        var stick = (Resolve(axisControl) as AxisControl)?.Parent;
        value = stick?.Value ?? Vector2.Zero;
        return stick is not null;
    }

    public bool TryGetPressedButton(string? requiredDeviceKey, [NotNullWhen(true)] out ControllerButtonInfo? button)
    {
        // With several buttons down, the first in device and control order wins. Without a key the
        // search covers all controllers.
        var pressed = ControlsOf(requiredDeviceKey)
            .FirstOrDefault(control => control is ButtonControl { IsPressed: true });
        button = pressed is null ? null : new ControllerButtonInfo(ReferenceTo(pressed), pressed.DisplayName);
        return button is not null;
    }

    public bool TryReadButton(InputControlReference control, out bool pressed)
    {
        var button = Resolve(control) as ButtonControl;
        // The second test catches a button that went down and up again within one frame, which
        // IsPressed alone would miss.
        pressed = button is not null && (button.IsPressed || _input.WasPressedThisFrame(button));
        return button is not null;
    }

    public bool TryGetDevice(InputControlReference control, out ControllerDeviceInfo device)
    {
        // Only the device is looked up, so this succeeds for a connected controller even if it has
        // no control at that path.
        var found = OwnerOf(control);
        device = found is null ? default : new ControllerDeviceInfo(found.Key, found.Description.DisplayName);
        return found is not null;
    }

    public bool IsDeviceConnected(string? deviceKey) => FindController(deviceKey) is not null;

    public void Dispose() => _input.DeviceChanged -= OnDeviceChanged;

    private static bool IsControllerDevice(InputDevice device) => device.Controls.Any(IsAxis);

    private static bool IsAxis(InputControl control) => control is AxisControl and not ButtonControl;

    /// <summary>
    /// An axis named "X" on a stick named "Left Stick" becomes "Left Stick / X", which keeps it
    /// apart from the other stick's "X".
    /// </summary>
    private static string DisplayNameOf(AxisControl axis) =>
        axis.Parent is { } stick ? $"{stick.DisplayName} / {axis.DisplayName}" : axis.DisplayName;

    private static InputControlReference ReferenceTo(InputControl control) =>
        new(InputBindingSource.InputActionSystem, control.Device.Key, control.Path);

    private void OnDeviceChanged(InputDevice device, DeviceChange change) => FindControllers();

    private void FindControllers()
    {
        // Has to go with the list: a remembered miss would keep a reconnected controller
        // unreadable, and a remembered control could belong to a device that has gone.
        _controlsCache.Clear();
        _controllers.Clear();
        _controllers.AddRange(_input.Devices.Where(IsControllerDevice));
    }

    private IEnumerable<InputControl> ControlsOf(string? requiredDeviceKey) =>
        _controllers
            .Where(device => string.IsNullOrEmpty(requiredDeviceKey) || device.Key == requiredDeviceKey)
            .SelectMany(device => device.Controls);

    private InputDevice? OwnerOf(InputControlReference control) =>
        control.Source == InputBindingSource.InputActionSystem ? FindController(control.DeviceKey) : null;

    private InputDevice? FindController(string? deviceKey)
    {
        foreach (var device in _controllers)
        {
            if (device.Key == deviceKey)
                return device;
        }

        return null;
    }

    private InputControl? Resolve(InputControlReference reference)
    {
        // A stored null also counts as found here, so a missing control is searched for once and
        // not again until the devices change.
        if (!_controlsCache.TryGetValue(reference, out var control))
            _controlsCache[reference] = control = Search(reference);
        return control;
    }

    private InputControl? Search(InputControlReference reference) =>
        OwnerOf(reference)?.Controls.FirstOrDefault(control => control.Path == reference.ControlId);
}

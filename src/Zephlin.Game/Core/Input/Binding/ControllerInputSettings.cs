/*
 * Keeps a snapshot of the bindings by device key and answers lookups for the active controller
 * alone. ApplyDevices replaces the whole state, and both binding lookups go through
 * TryGetActiveDevice, so without an active device they return false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zephlin.Scripts.Core;

/// <summary>The controllers' bindings as the input handler reads them. The settings store fills it after every change.</summary>
public sealed class ControllerInputSettings
{
    private Dictionary<string, InputDeviceBindings> _devices = [];

    public string? ActiveDeviceKey { get; private set; }

    public void ApplyDevices(string? activeDeviceKey, IReadOnlyDictionary<string, InputDeviceBindings>? devices)
    {
        // The copy must be replaced before the key is checked against it. An empty or unknown key
        // becomes null.
        _devices = devices?.ToDictionary() ?? [];
        ActiveDeviceKey =
            activeDeviceKey is { Length: > 0 } && _devices.ContainsKey(activeDeviceKey) ? activeDeviceKey : null;
    }

    public bool TryGetActiveDevice([NotNullWhen(true)] out InputDeviceBindings? device)
    {
        // Indexing cannot miss, because ApplyDevices keeps a key only if the dictionary contains
        // it.
        device = ActiveDeviceKey is null ? null : _devices[ActiveDeviceKey];
        return device is not null;
    }

    public bool TryGetAxisBinding(string action, [NotNullWhen(true)] out AxisBinding? binding)
    {
        binding = null;
        return TryGetActiveDevice(out var device) && device.Axes.TryGetValue(action, out binding);
    }

    public bool TryGetButtonBinding(string action, [NotNullWhen(true)] out ButtonBinding? binding)
    {
        binding = null;
        return TryGetActiveDevice(out var device) && device.Buttons.TryGetValue(action, out binding);
    }
}

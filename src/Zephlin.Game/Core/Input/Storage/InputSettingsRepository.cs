/*
 * Edits one stored record of controllers, calibrations, bindings and key overrides, from which the
 * running bindings are derived. InitializeAsync loads the record and has to come first, since it
 * replaces whatever the record held. A command that changes bindings edits the record, rebuilds
 * the running bindings of all controllers from it, and then saves. Commands on the active
 * controller change no bindings when there is none. Calibration queries read the record, while
 * binding queries ask the running settings.
 */
using System.Diagnostics.CodeAnalysis;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Core;

/// <summary>Stores all that the pilot sets up about input, and keeps the running pipeline in step with it.</summary>
public sealed partial class InputSettingsRepository(
    IProfileRepository profileRepository,
    ControllerInputSettings controllerSettings,
    TouchInputConfig touchConfig,
    HUDInputReader hudInputReader
)
{
    public const string STORAGE_KEY = nameof(InputDeviceBindingsStorageData);

    private InputDeviceBindingsStorageData _bindingsStorage = new();

    public string? ActiveControllerDeviceKey => _bindingsStorage.ActiveDeviceKey;

    public bool HasActiveControllerCalibration => HasControllerCalibration(ActiveControllerDeviceKey);

    public string? InputActionOverridesJson => _bindingsStorage.InputActionOverridesJson;

    /// <summary>
    /// Null when no controller is active, and also when the active key has no entry or an empty
    /// one.
    /// </summary>
    private InputDeviceBindingsSaveData? ActiveDevice => FindDevice(ActiveControllerDeviceKey);

    public Task InitializeAsync()
    {
        _bindingsStorage = profileRepository.GetOrNew<InputDeviceBindingsStorageData>(STORAGE_KEY);
        // Has to run before ApplyStorageToRuntime, which files devices under their own DeviceKey:
        // two entries without one would both land under "" and one would be lost.
        foreach (var (key, device) in _bindingsStorage.Devices)
            NormalizeDevice(key, device);

        LoadTouchSettings();
        ApplyStorageToRuntime();
        return Task.CompletedTask;
    }

    /// <summary>Whether the controller has been calibrated, connected or not. An axis that cannot be flown spoils it.</summary>
    public bool HasControllerCalibration(string? deviceKey) =>
        FindDevice(deviceKey)?.CalibratedAxes.Values is { Count: > 0 } axes && axes.All(IsUsable);

    /// <summary>
    /// Answers from the running settings, so a stored binding that ToRuntime left out counts as
    /// unbound.
    /// </summary>
    public bool TryGetAxisBinding(string action, [NotNullWhen(true)] out AxisBinding? binding) =>
        controllerSettings.TryGetAxisBinding(action, out binding);

    public bool TryGetControllerButtonBinding(string action, [NotNullWhen(true)] out ButtonBinding? binding) =>
        controllerSettings.TryGetButtonBinding(action, out binding);

    /// <summary>
    /// The result says whether the action is bound. A bound button may still have no name, so true
    /// can come with a null displayName.
    /// </summary>
    public bool TryGetActiveControllerButtonDisplayName(string action, out string? displayName)
    {
        var isBound = TryGetControllerButtonBinding(action, out var binding);
        displayName = binding?.ControlDisplayName;
        return isBound;
    }

    /// <summary>
    /// ReadAxis gives null for an axis that cannot be used, and OfType drops it, so the list can be
    /// shorter than the stored calibration.
    /// </summary>
    public IReadOnlyList<CalibratedInputAxis> GetActiveCalibratedAxes() =>
        ActiveDevice is { } device
            ? [.. device.CalibratedAxes.Keys.Select(id => ReadAxis(device, id)).OfType<CalibratedInputAxis>()]
            : [];

    /// <summary>Replaces the controller's axes and makes it the active one. Writes the stored ids back into the axes.</summary>
    public Task SaveCalibrationAsync(
        string? deviceKey,
        string? deviceDisplayName,
        IReadOnlyList<CalibratedInputAxis?>? axes
    )
    {
        // An empty list is refused, so a calibration that found nothing does not wipe out the one
        // already stored.
        if (string.IsNullOrWhiteSpace(deviceKey) || axes is null or [])
            return Task.CompletedTask;

        // An existing entry is reused, which carries its button bindings and still valid axis
        // bindings through a new calibration.
        var device = FindDevice(deviceKey) ?? new() { DeviceKey = deviceKey };
        _bindingsStorage.Devices[deviceKey] = device;
        device.DeviceDisplayName = deviceDisplayName;
        device.CalibratedAxes = [];
        foreach (var axis in axes)
        {
            // A missing or half-made axis in the caller's list is skipped rather than thrown on.
            if (axis?.Control is not { } control)
                continue;

            // The device key goes in first because the id is built from it: source 0, device "pad"
            // and control "x" give "0:pad:x". The same control therefore gets the same id next
            // time, and bindings to it survive.
            axis.Control = control.WithDevice(deviceKey);
            axis.AxisId = axis.Control.CreateId();
            // Two axes on the same control share an id, and the later one replaces the earlier.
            device.CalibratedAxes[axis.AxisId] = new(axis.Control, axis.DisplayName, axis.RawMin, axis.RawMax);
        }

        // Has to follow the loop, as it checks against the new axes. Removing a dead binding also
        // frees its action for EnsureDefaultAxisBindingsAsync, which skips actions that have an
        // entry.
        RemoveInvalidAxisBindings(device);
        _bindingsStorage.ActiveDeviceKey = deviceKey;
        return ApplyAndSaveBindingsAsync();
    }

    /// <summary>Binds each of these actions that has no binding yet to the calibrated axis with the given id.</summary>
    public Task EnsureDefaultAxisBindingsAsync(IReadOnlyDictionary<string, string>? defaultBindings)
    {
        if (ActiveDevice is not { } device || defaultBindings is null)
            return Task.CompletedTask;

        var countBefore = device.AxisBindings.Count;
        foreach (var (action, axisId) in defaultBindings)
        {
            if (action == "" || axisId == "" || device.AxisBindings.ContainsKey(action))
                continue;

            if (device.CalibratedAxes.ContainsKey(axisId))
                device.AxisBindings[action] = new(axisId, Inverted: false);
            else
                Log.Error($"[InputSettingsRepository] Calibrated axis '{axisId}' for '{action}' was not found.");
        }

        // The loop only adds, so a higher count means a change: 4 before and 6 after saves, while
        // 4 and 4 does not touch the profile.
        return device.AxisBindings.Count > countBefore ? ApplyAndSaveBindingsAsync() : Task.CompletedTask;
    }

    /// <summary>The action keeps its inversion.</summary>
    public Task SetAxisBindingAsync(string action, string calibratedAxisId)
    {
        // An id outside the calibration is refused, since ReadAxis could not turn such a binding
        // into a running one.
        if (ActiveDevice is not { } device || !device.CalibratedAxes.ContainsKey(calibratedAxisId))
            return Task.CompletedTask;

        device.AxisBindings[action] = new(
            calibratedAxisId,
            device.AxisBindings.GetValueOrDefault(action)?.Inverted ?? false
        );
        return ApplyAndSaveBindingsAsync();
    }

    public Task SetAxisInvertedAsync(string action, bool inverted)
    {
        if (ActiveDevice is not { } device || device.AxisBindings.GetValueOrDefault(action) is not { } binding)
            return Task.CompletedTask;

        // The stored binding is an immutable record, so a changed copy takes its place.
        device.AxisBindings[action] = binding with { Inverted = inverted };
        return ApplyAndSaveBindingsAsync();
    }

    public Task SetButtonBindingAsync(string action, ControllerButtonInfo? button)
    {
        if (ActiveDevice is not { } device || button is not { Control.IsValid: true })
            return Task.CompletedTask;

        // ToRuntime puts this device's key on each control, so another controller's button would
        // turn into whatever control has the same id on this one.
        if (button.Control.DeviceKey != device.DeviceKey)
        {
            Log.Error("[InputSettingsRepository] Button belongs to another controller.");
            return Task.CompletedTask;
        }

        device.ButtonBindings[action] = new(button.Control, button.DisplayName);
        return ApplyAndSaveBindingsAsync();
    }

    /// <summary>Clears the active controller's bindings and keeps its calibration.</summary>
    public Task ResetActiveDeviceBindingsAsync()
    {
        ActiveDevice?.AxisBindings.Clear();
        ActiveDevice?.ButtonBindings.Clear();
        return ApplyAndSaveBindingsAsync();
    }

    public Task SaveInputActionOverridesAsync(string? json)
    {
        _bindingsStorage.InputActionOverridesJson = json;
        // The overrides play no part in the controller bindings, so nothing needs rebuilding
        // before the save.
        return SaveBindingsAsync();
    }

    private static void NormalizeDevice(string dictionaryKey, InputDeviceBindingsSaveData? entry)
    {
        // The DeviceKey setter turns null into "", so this one test covers both a missing and an
        // empty key. A null entry does not match and is passed over.
        if (entry is { DeviceKey: "" })
            entry.DeviceKey = dictionaryKey;
    }

    /// <summary>
    /// Drops null bindings, bindings without an axis id, and those whose id is not among the
    /// calibrated axes.
    /// </summary>
    private static void RemoveInvalidAxisBindings(InputDeviceBindingsSaveData device) =>
        device.AxisBindings = device
            .AxisBindings.Where(pair => pair.Value?.AxisId is { } id && device.CalibratedAxes.ContainsKey(id))
            .ToDictionary();

    // No reader would take a control whose source is unknown.
    private static bool IsReadable([NotNullWhen(true)] InputControlReference? control) =>
        control is { IsValid: true } && Enum.IsDefined(control.Source);

    /// <summary>
    /// One subtraction checks both ends, because NaN or infinity in either carries into the
    /// difference. It also refuses a span too wide for a float: −3e38 to 3e38 overflows to
    /// infinity.
    /// </summary>
    private static bool IsUsable([NotNullWhen(true)] CalibratedAxisSaveData? axis) =>
        axis is not null && IsReadable(axis.Control) && float.IsFinite(axis.RawMax - axis.RawMin);

    /// <summary>
    /// Null for an unknown id or an unusable axis. The control is given the device's own key, so a
    /// differing key stored inside it has no effect.
    /// </summary>
    private static CalibratedInputAxis? ReadAxis(InputDeviceBindingsSaveData device, string? axisId) =>
        axisId is not null
        && device.CalibratedAxes.GetValueOrDefault(axisId) is { Control: { } control } axis
        && IsUsable(axis)
            ? new CalibratedInputAxis
            {
                AxisId = axisId,
                Control = control.WithDevice(device.DeviceKey),
                DeviceDisplayName = device.DeviceDisplayName,
                DisplayName = axis.DisplayName,
                RawMin = axis.RawMin,
                RawMax = axis.RawMax,
            }
            : null;

    // A binding that cannot be used is left out here, and stays in the record.
    private static InputDeviceBindings ToRuntime(InputDeviceBindingsSaveData device)
    {
        var name = device.DeviceDisplayName;
        var runtime = new InputDeviceBindings(device.DeviceKey, name);
        foreach (var (action, binding) in device.AxisBindings)
        {
            if (binding is not null && ReadAxis(device, binding.AxisId) is { } axis)
                runtime.Axes[action] = new(
                    axis.Control,
                    name,
                    axis.DisplayName,
                    axis.RawMin,
                    axis.RawMax,
                    binding.Inverted
                );
        }

        foreach (var (action, binding) in device.ButtonBindings)
        {
            // Same rule as for axes: the device's key replaces the one stored with the control.
            if (binding is not null && IsReadable(binding.Control))
                runtime.Buttons[action] = new(binding.Control.WithDevice(device.DeviceKey), name, binding.DisplayName);
        }

        return runtime;
    }

    /// <summary>
    /// The check comes first because a dictionary lookup throws on a null key.
    /// </summary>
    private InputDeviceBindingsSaveData? FindDevice(string? deviceKey) =>
        string.IsNullOrEmpty(deviceKey) ? null : _bindingsStorage.Devices.GetValueOrDefault(deviceKey);

    private void ApplyStorageToRuntime()
    {
        // Built anew each time, so a binding removed from the record does not linger in the
        // running settings. Null entries are skipped.
        Dictionary<string, InputDeviceBindings> devices = [];
        foreach (var device in _bindingsStorage.Devices.Values.OfType<InputDeviceBindingsSaveData>())
            devices[device.DeviceKey] = ToRuntime(device);
        controllerSettings.ApplyDevices(_bindingsStorage.ActiveDeviceKey, devices);
    }

    private Task ApplyAndSaveBindingsAsync()
    {
        // Applied before the save starts, so the new bindings work without waiting for storage.
        ApplyStorageToRuntime();
        return SaveBindingsAsync();
    }

    private Task SaveBindingsAsync() => profileRepository.SetAndSaveAsync(STORAGE_KEY, _bindingsStorage);
}

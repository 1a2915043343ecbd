/*
 * Puts two controller readers behind one interface and keeps no state of its own. Calls about a
 * stored control go by its Source, and calls about a device go by the prefix of its key. A key
 * with neither prefix has no reader, and each method then chooses its own fallback: both readers,
 * the engine's alone, or a plain no.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zephlin.Scripts.Core;

/// <summary>Routes each request to the engine's reader or the raw one, by the control's source or the device's key.</summary>
public sealed class CompositeControllerInputReader(
    EngineControllerInputReader engineReader,
    AndroidRawControllerInputReader androidReader
) : IControllerInputReader
{
    private const string ENGINE_DEVICE_PREFIX = InputDevice.KeyPrefix;
    /// <summary>
    /// Must match the start of the keys that the raw plugin gives out, or its devices would find no
    /// reader.
    /// </summary>
    private const string ANDROID_DEVICE_PREFIX = "androidraw:";

    public bool IsAvailable => androidReader.IsAvailable || engineReader.IsAvailable;

    /// <summary>
    /// Without a recognised key the two lists are joined, raw axes first, and the raw ones only
    /// while a raw controller is connected.
    /// </summary>
    public IReadOnlyList<ControllerAxisInfo> GetAxes(string? requiredDeviceKey) =>
        ReaderOfDevice(requiredDeviceKey)?.GetAxes(requiredDeviceKey)
        ?? [.. androidReader.IsAvailable ? androidReader.GetAxes(null) : [], .. engineReader.GetAxes(null)];

    public bool TryReadAxis(InputControlReference control, out float value) =>
        GetReader(control).TryReadAxis(control, out value);

    public bool TryReadStick(InputControlReference axisControl, out Vector2 value) =>
        GetReader(axisControl).TryReadStick(axisControl, out value);

    /// <summary>
    /// A search without a device key goes to the engine's reader alone, because the raw one refuses
    /// an empty key.
    /// </summary>
    public bool TryGetPressedButton(string? requiredDeviceKey, [NotNullWhen(true)] out ControllerButtonInfo? button) =>
        ReaderOfDevice(requiredDeviceKey) is { } reader
            ? reader.TryGetPressedButton(requiredDeviceKey, out button)
            : engineReader.TryGetPressedButton(null, out button);

    public bool TryReadButton(InputControlReference control, out bool pressed) =>
        GetReader(control).TryReadButton(control, out pressed);

    public bool TryGetDevice(InputControlReference control, out ControllerDeviceInfo device) =>
        GetReader(control).TryGetDevice(control, out device);

    public bool IsDeviceConnected(string? deviceKey) =>
        ReaderOfDevice(deviceKey)?.IsDeviceConnected(deviceKey) ?? false;

    /// <summary>
    /// A null key becomes an empty span, which matches no prefix. The comparison is case-sensitive.
    /// </summary>
    private static bool IsAndroidDevice(string? key) => key.AsSpan().StartsWith(ANDROID_DEVICE_PREFIX);

    private static bool IsEngineDevice(string? key) => key.AsSpan().StartsWith(ENGINE_DEVICE_PREFIX);

    private IControllerInputReader? ReaderOfDevice(string? key) =>
        IsAndroidDevice(key) ? androidReader
        : IsEngineDevice(key) ? engineReader
        : null;

    /// <summary>
    /// Source is stored as a number, so an undefined one such as 7 can occur. It throws here, and
    /// InputSettingsRepository leaves such controls out of the running bindings.
    /// </summary>
    private IControllerInputReader GetReader(InputControlReference control)
    {
        ArgumentNullException.ThrowIfNull(control);
        return control.Source switch
        {
            InputBindingSource.InputActionSystem => engineReader,
            InputBindingSource.AndroidRawMotion => androidReader,
            _ => throw new ArgumentOutOfRangeException(nameof(control.Source), "Unknown controller input source."),
        };
    }
}

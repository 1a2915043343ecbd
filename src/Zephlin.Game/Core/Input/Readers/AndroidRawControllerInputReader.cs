/*
 * Turns the raw-motion plugin into a controller reader. Calls that need the plugin get it from
 * EnsureInstalled, which installs it on first use and spaces out the retries after a failure;
 * until it succeeds they answer with false, zero or a placeholder text. References made here carry
 * the axis or button number as text in ControlId, and the read methods parse it back. Axis values
 * are cached by frame number from the shared clock.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zephlin.Scripts.Core;

/// <summary>Reads a controller through the raw-motion plugin. Where there is no plugin it reports nothing.</summary>
public sealed class AndroidRawControllerInputReader(GameClock clock, IRawMotionPlugin? plugin = null)
    : IControllerInputReader
{
    /// <summary>The Java class that an Android build puts behind <see cref="IRawMotionPlugin"/>.</summary>
    public const string CLASS_NAME = "com.zephlin.input.AndroidRawMotionInput";

    private const int AXIS_CACHE_COUNT = 64;
    /// <summary>
    /// Has the raw prefix, so the composite reader still routes it here, while TryGetDevice takes
    /// it to mean that there is no device.
    /// </summary>
    private const string NoDeviceKey = "androidraw:unknown";
    private const double InstallRetrySeconds = 1;

    private readonly float[] _axisValueCache = new float[AXIS_CACHE_COUNT];
    /// <summary>
    /// Starts at −1 so that on frame 0 an empty slot is not mistaken for a reading already taken.
    /// </summary>
    private readonly long[] _axisValueCacheFrames = [.. Enumerable.Repeat(-1, AXIS_CACHE_COUNT)];
    private bool _installed;
    private double _nextInstallRetryTime;

    public bool IsAvailable => EnsureInstalled()?.HasConnectedController() ?? false;

    public string GetDeviceKey() => EnsureInstalled()?.GetDeviceKey() ?? NoDeviceKey;

    public string GetDeviceDisplayName() => EnsureInstalled()?.GetDeviceDisplayName() ?? "Android Raw Input";

    public int GetAxisCount() => EnsureInstalled()?.GetAxisCount() ?? 0;

    public string GetAxisName(int axisId) => EnsureInstalled()?.GetAxisName(axisId) ?? $"AXIS_{axisId}";

    public string GetDebugText() => EnsureInstalled()?.GetLastDebug() ?? "ANDROID RAW INPUT INSTALL FAILED";

    /// <summary>Asks the plugin at most once a frame for each of the usual axes, since every call crosses into Java.</summary>
    public float GetAxis(int axisId)
    {
        // This zero is not cached, so a later read in the same frame can still reach a plugin that
        // has just been installed.
        if (EnsureInstalled() is not { } installed)
            return 0;
        // The cache has slots 0 to 63. Axis 64, or a negative number, goes straight to the plugin
        // on each call.
        if (axisId is < 0 or >= AXIS_CACHE_COUNT)
            return installed.GetAxis(axisId);

        if (_axisValueCacheFrames[axisId] != clock.FrameCount)
        {
            _axisValueCache[axisId] = installed.GetAxis(axisId);
            _axisValueCacheFrames[axisId] = clock.FrameCount;
        }
        return _axisValueCache[axisId];
    }

    public IReadOnlyList<ControllerAxisInfo> GetAxes(string? requiredDeviceKey)
    {
        var key = GetDeviceKey();
        var numbers = Enumerable.Range(0, GetAxisCount());
        return [.. numbers.Select(axis => new ControllerAxisInfo(ReferenceTo(key, axis), GetAxisName(axis)))];
    }

    public bool TryReadAxis(InputControlReference control, out float value)
    {
        var isRaw = TryGetRawControlId(control, out var axis);
        value = isRaw ? GetAxis(axis) : 0;
        return isRaw;
    }

    public bool TryReadStick(InputControlReference axisControl, out Vector2 value)
    {
        // The plugin gives single axes and nothing about the stick they form, so there is no pair
        // to report.
        value = Vector2.Zero;
        return false;
    }

    public bool TryGetPressedButton(string? requiredDeviceKey, [NotNullWhen(true)] out ControllerButtonInfo? button)
    {
        button = null;
        if (EnsureInstalled() is not { } installed || string.IsNullOrEmpty(requiredDeviceKey))
            return false;

        // Code 0 is a real button; only a negative code means that none is held.
        if (installed.GetPressedButtonCode() is >= 0 and var code)
            button = new ControllerButtonInfo(ReferenceTo(requiredDeviceKey, code), installed.GetButtonName(code));
        return button is not null;
    }

    public bool TryReadButton(InputControlReference control, out bool pressed)
    {
        // The reading has three outcomes: null when the reference is not a raw one or the plugin
        // is not ready, which makes the read fail, and otherwise true or false for a button that
        // could be read.
        var reading = TryGetRawControlId(control, out var code) ? EnsureInstalled()?.GetButton(code) : null;
        pressed = reading ?? false;
        return reading is not null;
    }

    public bool TryGetDevice(InputControlReference control, out ControllerDeviceInfo device)
    {
        var key = GetDeviceKey();
        var isKnown = key is not ("" or NoDeviceKey);
        device = isKnown ? new ControllerDeviceInfo(key, GetDeviceDisplayName()) : default;
        return isKnown;
    }

    public bool IsDeviceConnected(string? deviceKey) =>
        !string.IsNullOrEmpty(deviceKey) && EnsureInstalled()?.IsDeviceConnected(deviceKey) == true;

    /// <summary>
    /// The invariant culture here and in TryGetRawControlId keeps a stored number readable after
    /// the device's language changes.
    /// </summary>
    private static InputControlReference ReferenceTo(string deviceKey, int number) =>
        new(InputBindingSource.AndroidRawMotion, deviceKey, number.ToString(CultureInfo.InvariantCulture));

    private static bool TryGetRawControlId(InputControlReference control, out int number)
    {
        // Needed because the parse is skipped for a control of another source, and the out value
        // must be set even then.
        number = -1;
        return control.Source == InputBindingSource.AndroidRawMotion
            && int.TryParse(control.ControlId, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
    }

    /// <returns>The plugin, once it is installed.</returns>
    private IRawMotionPlugin? EnsureInstalled()
    {
        // With no plugin this returns null at once, which sends the callers to their fallbacks
        // without an install attempt.
        if (_installed || plugin is null)
            return plugin;
        if (clock.UnscaledTime < _nextInstallRetryTime)
            return null;

        // Set before the attempt so that it also holds when Install throws: a failure at 10.0 s
        // makes calls return null until 11.0 s.
        _nextInstallRetryTime = clock.UnscaledTime + InstallRetrySeconds;
        try
        {
            plugin.Install();
            _installed = true;
            return plugin;
        }
        catch (Exception error)
        {
            Log.Warning($"[AndroidRawControllerInputReader] Install failed: {error.Message}");
            return null;
        }
    }
}

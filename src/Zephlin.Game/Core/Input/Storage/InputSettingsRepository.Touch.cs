/*
 * Keeps the touch settings in one record and the HUD reader in step with it. Loading swaps the
 * configured defaults for the stored record, if there is one, and applies the result. After that
 * each setter works in the same order: return if nothing changes, update the record, pass the
 * value to the HUD reader, then save the whole record.
 */
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Core;

// The touch sticks' settings. A command saves only when it changes something.
public sealed partial class InputSettingsRepository
{
    public const string TOUCH_STORAGE_KEY = nameof(TouchInputSettingsStorageData);

    /// <summary>
    /// Holds until stored settings are loaded, and stays if none exist. The curve ids are left
    /// null, and ApplyTouchSettings fills them in.
    /// </summary>
    private TouchInputSettingsStorageData _touchStorage = new()
    {
        FloatingSticksEnabled = touchConfig.FloatingSticksByDefault,
        ThrottleHoldEnabled = touchConfig.ThrottleHoldByDefault,
    };

    public IReadOnlyList<TouchInputConfig.CurveOption> TouchCurves => touchConfig.Curves;

    public string? ActiveLeftTouchCurveId => _touchStorage.LeftStickCurveId;

    public string? ActiveRightTouchCurveId => _touchStorage.RightStickCurveId;

    public bool FloatingSticksEnabled => _touchStorage.FloatingSticksEnabled;

    public bool ThrottleHoldEnabled => _touchStorage.ThrottleHoldEnabled;

    public Task SetLeftTouchCurveAsync(string? curveId)
    {
        // The id is resolved before it is compared. An unknown id falls back to the default curve,
        // so nothing is saved if that curve is already active.
        if (touchConfig.ResolveLeft(curveId) is not { } option || option.Id == ActiveLeftTouchCurveId)
            return Task.CompletedTask;

        _touchStorage.LeftStickCurveId = option.Id;
        hudInputReader.SetLeftStickResponseCurve(option.Curve);
        return SaveTouchAsync();
    }

    public Task SetRightTouchCurveAsync(string? curveId)
    {
        if (touchConfig.ResolveRight(curveId) is not { } option || option.Id == ActiveRightTouchCurveId)
            return Task.CompletedTask;

        // Stores the id of the curve that was found, which can differ from the one passed in.
        _touchStorage.RightStickCurveId = option.Id;
        hudInputReader.SetRightStickResponseCurve(option.Curve);
        return SaveTouchAsync();
    }

    public Task SetFloatingSticksAsync(bool enabled)
    {
        if (enabled == FloatingSticksEnabled)
            return Task.CompletedTask;

        _touchStorage.FloatingSticksEnabled = enabled;
        hudInputReader.SetFloatingSticks(enabled);
        return SaveTouchAsync();
    }

    public Task SetThrottleHoldAsync(bool enabled)
    {
        if (enabled == ThrottleHoldEnabled)
            return Task.CompletedTask;

        _touchStorage.ThrottleHoldEnabled = enabled;
        hudInputReader.SetThrottleHold(enabled);
        return SaveTouchAsync();
    }

    private void LoadTouchSettings()
    {
        if (profileRepository.TryGetStorageData<TouchInputSettingsStorageData>(TOUCH_STORAGE_KEY, out var stored))
            _touchStorage = stored;
        ApplyTouchSettings();
    }

    private void ApplyTouchSettings()
    {
        var left = touchConfig.ResolveLeft(ActiveLeftTouchCurveId);
        var right = touchConfig.ResolveRight(ActiveRightTouchCurveId);
        // Both are null together, since each falls back in the end to the first curve of the same
        // list.
        if (left is null || right is null)
        {
            Log.Error("[InputSettingsRepository] Touch input config contains no valid curves.");
            return;
        }

        // Replaces missing or outdated ids, so that the active ids name curves that exist. This
        // does not save by itself; the ids are stored with the next change.
        _touchStorage.LeftStickCurveId = left.Id;
        _touchStorage.RightStickCurveId = right.Id;
        hudInputReader.SetLeftStickResponseCurve(left.Curve);
        hudInputReader.SetRightStickResponseCurve(right.Curve);
        hudInputReader.SetFloatingSticks(FloatingSticksEnabled);
        hudInputReader.SetThrottleHold(ThrottleHoldEnabled);
    }

    private Task SaveTouchAsync() => profileRepository.SetAndSaveAsync(TOUCH_STORAGE_KEY, _touchStorage);
}

/*
 * Handles the input tabs, whose changes are stored at once instead of waiting in a draft. Axis and
 * button binding is open only to a calibrated controller; keys are rebound through _keyRebinding,
 * one at a time, and can be cancelled. The save methods follow one pattern: ActionSaves runs the
 * save, the tab is refreshed where needed, and Finish comes last. Failures that escape an
 * asynchronous method end up in the log.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Scripts.UI;

// The controller, keyboard and touch tabs.
public sealed partial class SettingsScreenEntity
{
    private readonly ScreenFlow _keyRebinding = new();

    private static void LogFailure(Task task, string message) => task.Forget(error => Log.Error($"{message}: {error}"));

    /// <summary>
    /// Calibration is checked at each press, so a controller calibrated while the settings are open
    /// is accepted without rebuilding the commands. Without calibration the action is dropped, and
    /// the pilot is offered calibration instead.
    /// </summary>
    private ReactiveCommand<string> WhenCalibrated(Action<string> handle) =>
        this.Command<string>(action =>
        {
            if (inputSettings.HasActiveControllerCalibration)
                handle(action);
            else
                OfferCalibration();
        });

    private void OfferCalibration() =>
        Navigator.Confirm(
            "Контроллер не откалиброван",
            "Чтобы назначить оси или кнопки, сначала выполните калибровку контроллера.",
            "КАЛИБРОВКА",
            OpenCalibration,
            refusal: "НАЗАД"
        );

    private void OpenCalibration() => Navigator.OpenScreen<AxesCalibrationScreenView>(UIScreenOpenMode.Overlay);

    private void OpenBinding<TView>(string action)
        where TView : BindingScreenView => Navigator.OpenScreen<TView, string>(action, UIScreenOpenMode.Overlay);

    private void InvertAxis(string action) => LogFailure(InvertAxisAsync(action), $"Failed to invert axis '{action}'");

    private async Task InvertAxisAsync(string action)
    {
        // An axis without a binding has nothing to invert.
        if (BoundAxis(action) is not { } binding)
            return;

        var saves = new ActionSaves(Navigator, loop);
        await saves.SaveAsync(() => inputSettings.SetAxisInvertedAsync(action, !binding.Inverted));
        // The tab is refreshed before Finish, which hands on a save error, so it shows the
        // repository's current bindings even when the save failed.
        RefreshInputTab();
        saves.Finish();
    }

    /// <summary>
    /// The order must match the tab's Refresh: throttle, yaw, roll, pitch, then the gadget and
    /// flight mode buttons.
    /// </summary>
    private void RefreshInputTab() =>
        View.RefreshInputTab(
            BoundAxis(Constants.THROTTLE_AXIS),
            BoundAxis(Constants.YAW_AXIS),
            BoundAxis(Constants.ROLL_AXIS),
            BoundAxis(Constants.PITCH_AXIS),
            BoundButtonName(InputHandler.INTERACTION_ACTION),
            BoundButtonName(InputHandler.SWITCH_MODE_ACTION)
        );

    /// <summary>
    /// Turns a failed lookup into null, which the tab shows as unbound.
    /// </summary>
    private AxisBinding? BoundAxis(string action) =>
        inputSettings.TryGetAxisBinding(action, out var binding) ? binding : null;

    private string? BoundButtonName(string action) =>
        inputSettings.TryGetActiveControllerButtonDisplayName(action, out var name) ? name : null;

    private void RebindKey(InputActionBindingId bindingId)
    {
        // ScreenFlow.Start would cancel a running flow and begin another. This check makes a
        // second request be ignored instead, so the key being chosen is not lost.
        if (!_keyRebinding.IsRunning)
            _keyRebinding.Start(
                cancellation => RebindKeyAsync(bindingId, cancellation),
                error => Log.Error($"Failed to rebind input action: {error}")
            );
    }

    private async Task RebindKeyAsync(InputActionBindingId bindingId, CancellationToken cancellation)
    {
        View.SetKeyboardBindingInProgress(bindingId, true);
        try
        {
            await inputActionBinder.RebindAsync(bindingId, cancellation);
            // Stops a cancelled rebinding from being saved even if the binder returns normally.
            // ScreenFlow swallows the exception, so a cancellation is not logged as a failure.
            cancellation.ThrowIfCancellationRequested();
            await SaveAndShowKeysAsync();
        }
        finally
        {
            // The flow can outlast the view, since Dispose cancels it too; the rows are unlocked
            // only while there is a view.
            if (HasView)
                View.SetKeyboardBindingInProgress(bindingId, false);
        }
    }

    private void ResetKeys() => LogFailure(ResetKeysAsync(), "Failed to reset keyboard bindings");

    private async Task ResetKeysAsync()
    {
        // A reset during a rebinding would change the bindings that the binder is working on, so
        // it is ignored.
        if (_keyRebinding.IsRunning)
            return;

        // Resets the keyboard layout's bindings only. It must precede the save, which reads the
        // overrides from the binder.
        inputActionBinder.ResetToDefault(Keyboard.Layout);
        await SaveAndShowKeysAsync();
    }

    // The keys are in force already, so the tab shows them even if they cannot be saved.
    private async Task SaveAndShowKeysAsync()
    {
        var saves = new ActionSaves(Navigator, loop);
        await saves.SaveAsync(() => inputSettings.SaveInputActionOverridesAsync(inputActionBinder.GetOverridesJson()));
        RefreshKeyboardTab();
        saves.Finish();
    }

    /// <summary>
    /// Passes the lookup itself, and the tab calls it once for each row.
    /// </summary>
    private void RefreshKeyboardTab() => View.RefreshKeyboardTab(inputActionBinder.GetBindingDisplayName);

    private void SetLeftCurve(string id) =>
        LogFailure(
            SaveTouchAsync(() => inputSettings.SetLeftTouchCurveAsync(id)),
            $"Failed to save left stick curve '{id}'"
        );

    private void SetRightCurve(string id) =>
        LogFailure(
            SaveTouchAsync(() => inputSettings.SetRightTouchCurveAsync(id)),
            $"Failed to save right stick curve '{id}'"
        );

    private void SetFloatingSticks(bool isOn) =>
        LogFailure(
            SaveTouchAsync(() => inputSettings.SetFloatingSticksAsync(isOn)),
            "Failed to save floating sticks setting"
        );

    private void SetThrottleHold(bool isOn) =>
        LogFailure(SaveTouchAsync(() => inputSettings.SetThrottleHoldAsync(isOn)), "Failed to save throttle hold");

    // A touch setting is in force as soon as it is set, and its tab shows it already, so only the save can fail.
    private async Task SaveTouchAsync(Func<Task> set)
    {
        var saves = new ActionSaves(Navigator, loop);
        await saves.SaveAsync(set);
        saves.Finish();
    }
}

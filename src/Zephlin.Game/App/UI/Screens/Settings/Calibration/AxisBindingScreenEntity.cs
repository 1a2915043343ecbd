/*
 * Binds an axis action through the flow of BindingScreenEntity. A request shows the current
 * binding, waits for the binder to pick one of the active calibrated axes, and stores that axis's
 * id through the saves it was given. The base class then refreshes the settings and closes the
 * screen.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Scripts.UI;

/// <summary>Binds one of the drone's axes to the calibrated axis that the pilot holds over.</summary>
public sealed class AxisBindingScreenEntity(
    SettingsContext settingsContext,
    InputSettingsRepository repository,
    IInputAxesBinder axesBinder,
    FrameLoop loop,
    UIRoot root,
    UINavigator navigator
) : BindingScreenEntity<AxisBindingScreenView>(settingsContext, loop, root, navigator)
{
    private const float REQUIRED_ACTIVE_SECONDS = 2;

    protected override void OnBindingRequested(string action) =>
        StartBinding((saves, cancellation) => BindAxisAsync(action, saves, cancellation), "Failed to bind axis");

    private async Task BindAxisAsync(string action, ActionSaves saves, CancellationToken cancellation)
    {
        // The result is not checked, because ShowBinding accepts a null binding and then lights no
        // axis.
        repository.TryGetAxisBinding(action, out var binding);
        View.ShowBinding(action, binding);

        var axis = await axesBinder.BindAsync(
            repository.GetActiveCalibratedAxes(),
            REQUIRED_ACTIVE_SECONDS,
            View.UpdateProgress,
            cancellation
        );
        // Keeps the old binding if the screen was left just as the axis was found.
        cancellation.ThrowIfCancellationRequested();
        await saves.SaveAsync(() => repository.SetAxisBindingAsync(action, axis.AxisId));
    }
}

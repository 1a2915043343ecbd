/*
 * Binds a button action through the flow of BindingScreenEntity. A request shows the name of the
 * current button, waits until the binder returns one from the active controller, and stores it
 * through the saves it was given. The base class then refreshes the settings and closes the
 * screen.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Scripts.UI;

/// <summary>Binds one of the drone's buttons to the controller button that the pilot holds down.</summary>
public sealed class ButtonBindingScreenEntity(
    SettingsContext settingsContext,
    InputSettingsRepository repository,
    IInputButtonBinder buttonBinder,
    FrameLoop loop,
    UIRoot root,
    UINavigator navigator
) : BindingScreenEntity<ButtonBindingScreenView>(settingsContext, loop, root, navigator)
{
    private const float REQUIRED_HOLD_SECONDS = 2;

    protected override void OnBindingRequested(string action)
    {
        // A request that arrives during a binding is dropped, so the wait under way goes on
        // undisturbed.
        if (!IsBinding)
            StartBinding(
                (saves, cancellation) => BindButtonAsync(action, saves, cancellation),
                "Failed to bind controller button"
            );
    }

    private async Task BindButtonAsync(string action, ActionSaves saves, CancellationToken cancellation)
    {
        repository.TryGetActiveControllerButtonDisplayName(action, out var name);
        View.ShowBinding(action, name);

        var button = await buttonBinder.BindAsync(
            repository.ActiveControllerDeviceKey,
            REQUIRED_HOLD_SECONDS,
            View.UpdateProgress,
            cancellation
        );
        // Leaving the screen has to keep the old button, so cancellation is checked once more
        // before the save.
        cancellation.ThrowIfCancellationRequested();
        await saves.SaveAsync(() => repository.SetButtonBindingAsync(action, button));
    }
}

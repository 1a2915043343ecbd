/*
 * Connects the deletion pop-up to the constructor's data and commands. On opening it loads the
 * icon of the assembly's frame in the background; on confirmation it removes the assembly, closes
 * and then tells the caller.
 */
using Zephlin.Scripts.Services;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>Asks before an assembly is deleted. Keeping the last one is up to the screens that open it.</summary>
public sealed class AssemblyDeletePopUpScreenEntity(
    UIRoot root,
    UINavigator navigator,
    ConstructorContext constructorCtx,
    IDronePartsCatalog catalog,
    ISpriteIconsService icons
) : BaseUIEntity<AssemblyDeletePopUpScreenView, AssemblyDeletePopUpPayload>(root, navigator)
{
    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        View.Initialize(
            new AssemblyDeletePopUpScreenView.Context(
                ConfirmDeleteButtonCommand: this.Command<AssemblyDeletePopUpPayload>(OnConfirmDeleteButtonCommand),
                CancelButtonCommand: this.Command(Close)
            )
        );
    }

    /// <summary>
    /// Opening does not wait for the icon, and a failed load is only logged.
    /// </summary>
    protected override void OnViewOpened(AssemblyDeletePopUpPayload payload) =>
        LoadIconAsync(payload.AssemblyId).Forget(error => Log.Error($"Assembly icon loading failed: {error}"));

    private async Task LoadIconAsync(string? assemblyId)
    {
        var frameId = constructorCtx.GetAssemblyById(assemblyId)?.GetFrameData()?.Id;
        var sprite = await icons.LoadAsync(catalog.Get<DroneFrameConfig>(frameId)?.IconId, View.Destroyed);
        // The view may be gone after the wait. The id goes along so that the view can tell a late
        // icon from the current one.
        if (HasView)
            View.SetAssemblyIcon(assemblyId, sprite);
    }

    private void OnConfirmDeleteButtonCommand(AssemblyDeletePopUpPayload payload)
    {
        if (string.IsNullOrEmpty(payload.AssemblyId))
            return;

        // Removal comes before the callback, so the caller is notified only after the remove
        // command has been executed and the pop-up told to close.
        constructorCtx.RemoveAssemblyCommand.Execute(payload.AssemblyId);
        Close();
        payload.OnDeleteDoneCallback?.Invoke();
    }
}

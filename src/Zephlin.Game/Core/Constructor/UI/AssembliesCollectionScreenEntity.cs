/*
 * Binds the assembly list to the shared constructor context: presses in the view become commands,
 * and changes in the context redraw the view. OnViewCreated first hands the commands over, then
 * subscribes to the context, then starts loading the frame icons in the background. Choosing an
 * assembly goes straight to the context, while editing, deleting and creating open other screens.
 */
using Zephlin.Scripts.Services;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>Presents the pilot's assemblies: to choose the one to fly, edit one, delete one or start a new one.</summary>
public sealed class AssembliesCollectionScreenEntity(
    UIRoot root,
    UINavigator navigator,
    ConstructorContext constructorCtx,
    IDronePartsCatalog catalog,
    ISpriteIconsService icons
) : BaseUIEntity<AssembliesCollectionScreenView>(root, navigator)
{
    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        View.Initialize(
            new AssembliesCollectionScreenView.Context(
                SelectAssemblyCommand: this.Command<string>(constructorCtx.SelectAssemblyCommand.Execute),
                EditAssemblyCommand: this.Command<string>(Edit),
                RemoveAssemblyCommand: this.Command<string>(AskToDelete),
                NewAssemblyButtonCommand: this.Command(() =>
                    Navigator.OpenScreen<AssembliesSelectFrameScreenView>(UIScreenOpenMode.PushSingle)
                ),
                ReturnButtonCommand: this.Command(Close)
            )
        );
        // Comes after View.Initialize because Refresh may create tiles, and these take their
        // commands from the view's context. The emitted assembly is ignored: Refresh reads the
        // whole list and the current id itself.
        constructorCtx.Watch(constructorCtx.CurrentAssemblyId).Subscribe(_ => Refresh()).AddTo(this);
        icons
            .LoadEachAsync(
                catalog.GetAllByType<DroneFrameConfig>(Constants.PartTypesIds.FRAME),
                frame => frame.IconId,
                (frame, sprite) => View.SetFrameIcon(frame.Id, sprite),
                View.Destroyed
            )
            .Forget(error => Log.Error($"Assembly frame icons loading failed: {error}"));
    }

    protected override void OnViewOpened()
    {
        // The refresh comes first so that the current assembly has a tile to scroll to.
        Refresh();
        View.ScrollToAssembly(constructorCtx.CurrentAssemblyId.CurrentValue);
    }

    private void Refresh() =>
        View.UpdateElements(constructorCtx.Assemblies.CurrentValue, constructorCtx.CurrentAssemblyId.CurrentValue);

    private void Edit(string assemblyId) =>
        Navigator.OpenScreen<ConstructorScreenView, ConstructorScreenPayload>(
            new(assemblyId),
            UIScreenOpenMode.PushSingle
        );

    private void AskToDelete(string assemblyId)
    {
        // The assembly is looked up at the time of the press, and if the id no longer names one,
        // no pop-up opens.
        if (constructorCtx.GetAssemblyById(assemblyId) is not { } assembly)
            return;

        // No callback is passed, so this list stays open beneath the overlay after a deletion.
        Navigator.OpenScreen<AssemblyDeletePopUpScreenView, AssemblyDeletePopUpPayload>(
            new(assemblyId, assembly.DisplayName, OnDeleteDoneCallback: null),
            UIScreenOpenMode.Overlay
        );
    }
}

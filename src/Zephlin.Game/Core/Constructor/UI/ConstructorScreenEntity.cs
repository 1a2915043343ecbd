/*
 * Connects the editing screen to the constructor context, the parts catalog and the navigator.
 * Renaming, selecting and clearing run commands of the context, and the view follows the result by
 * watching that context, so nothing is written back to it from here. The remaining buttons, apart
 * from return, act on whichever assembly is being edited when they are pressed. Return finishes
 * the editing, while a test drive publishes a map-loading message that carries the way back.
 */
using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.Services;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>Presents the assembly being edited. Every change goes to the constructor service as a command.</summary>
public sealed class ConstructorScreenEntity(
    UIRoot root,
    UINavigator navigator,
    IMessageProvider messages,
    ISpriteIconsService icons,
    ConstructorContext constructorCtx,
    IDronePartsCatalog catalog,
    DronePartFitValidator fitValidator
) : BaseUIEntity<ConstructorScreenView>(root, navigator)
{
    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        var screenCtx = new ConstructorScreenView.Context(
            PayloadReceivedCommand: this.Command<string>(constructorCtx.StartEditingAssemblyCommand.Execute),
            NameChangedCommand: this.Command<string>(constructorCtx.RenameEditingAssemblyCommand.Execute),
            SelectPartCommand: this.Command<string>(SelectPart),
            ClearPartTypeCommand: this.Command<string>(constructorCtx.ClearCurrentAssemblyPartTypeCommand.Execute),
            ChangeNameButtonCommand: EditingCommand(assembly => View.BeginNameEditing(assembly.DisplayName)),
            DeleteButtonCommand: EditingCommand(AskToDelete),
            TestDriveButtonCommand: EditingCommand(TestDrive),
            DetailsButtonCommand: EditingCommand(ShowDetails),
            ReturnButtonCommand: this.Command(Return)
        );
        View.Initialize(screenCtx, constructorCtx, catalog, fitValidator);
        // Starts after View.Initialize because SetPartIcon drops an icon whose part type has no
        // group yet.
        LoadPartIconsAsync().Forget(error => Log.Error($"Part icons loading failed: {error}"));
    }

    /// <summary>A command that acts on the assembly being edited, and does nothing while there is none.</summary>
    private ReactiveCommand EditingCommand(Action<DroneAssemblyData> action) =>
        this.Command(() =>
        {
            // Looked up at each press rather than captured once, so the action gets the assembly
            // as it is then.
            if (constructorCtx.GetEditingAssemblyFromId() is { } assembly)
                action(assembly);
        });

    private void SelectPart(string partId)
    {
        // The tiles send ids but the context's command takes a config, so the id is resolved here.
        // An id that the catalog doesn't know changes nothing.
        if (catalog.Get<BaseDronePartConfig>(partId) is { } config)
            constructorCtx.SelectPartCommand.Execute(config);
    }

    private void AskToDelete(DroneAssemblyData assembly)
    {
        // The last assembly can't be deleted: a count of 1 stops here, a count of 2 goes on. The
        // view hides its button by the same rule.
        if (constructorCtx.Assemblies.CurrentValue.Count <= 1)
            return;

        // Close is passed along so that this screen doesn't stay open on an assembly that has been
        // deleted.
        Navigator.OpenScreen<AssemblyDeletePopUpScreenView, AssemblyDeletePopUpPayload>(
            new(assembly.AssemblyId, assembly.DisplayName, OnDeleteDoneCallback: Close),
            UIScreenOpenMode.Overlay
        );
    }

    private void ShowDetails(DroneAssemblyData assembly) =>
        Navigator.OpenScreen<AssemblyDetailsPopUpScreenView, AssemblyDetailsPopUpPayload>(
            new(assembly.AssemblyId),
            UIScreenOpenMode.Overlay
        );

    // Editing is not finished first: it ends with the lobby, and the route starts it again.
    private void TestDrive(DroneAssemblyData assembly)
    {
        // The same test that enables the button in UpdateUI, repeated at the moment of the press.
        if (!assembly.IsFlyable())
            return;

        var entry = new SandboxEntryData
        {
            MapId = catalog.TestDriveMapId,
            SpawnId = SandboxMapConfig.DefaultSpawnId,
            AssemblyId = assembly.AssemblyId,
        };
        // The order matters: the list is opened first and the constructor on top of it, so closing
        // the constructor after the flight leads back to the list. The payload carries the id with
        // which ApplyPayload resumes editing.
        var returnRoute = new CompositeUIRoute(
            new ScreenRoute<AssembliesCollectionScreenView>(UIScreenOpenMode.PushSingle),
            new ScreenRoute<ConstructorScreenView, ConstructorScreenPayload>(
                new(assembly.AssemblyId),
                UIScreenOpenMode.PushSingle
            )
        );
        messages.Publish(new OnMapStartLoadingEvent(entry, returnRoute, ReturnRouteOverride: null));
    }

    private void Return()
    {
        // Closing the screen doesn't end the editing by itself here, so the command is executed
        // first.
        constructorCtx.FinishEditingAssemblyCommand.Execute();
        Close();
    }

    /// <summary>
    /// Gathers the parts of all types into one sequence. The callback passes both ids because the
    /// view finds the group by type and then the tile by part.
    /// </summary>
    private Task LoadPartIconsAsync() =>
        icons.LoadEachAsync(
            Constants.PartTypesIds.All.SelectMany(catalog.GetAllByType<BaseDronePartConfig>),
            part => part.IconId,
            (part, sprite) => View.SetPartIcon(part.PartTypeId, part.Id, sprite),
            View.Destroyed
        );
}

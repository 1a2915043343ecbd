/*
 * Shows the assembly being edited and sends the pilot's changes out as commands. Initialize has to
 * come first: it stores what the other methods use, builds the part groups and subscribes to the
 * edited assembly. A chosen part travels from its tile through SelectPartCommand to the context,
 * whose change comes back through Watch to UpdateUI. Switching tabs stays inside the view, and a
 * name is held in the input field until EndNameEditing sends it.
 */
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>One assembly on a live preview, with its figures and a tab of parts for each part type.</summary>
public sealed partial class ConstructorScreenView : BaseScreenView, IScreenWithPayload<ConstructorScreenPayload>
{
    private const int MaxNameLength = 32;

    /// <summary>
    /// Holds just the part types for which the catalog has parts, so a lookup by type can miss.
    /// </summary>
    private readonly Dictionary<string, PartTypeGroupState> _partTypeGroups = [];
    private Context _ctx;
    private ConstructorContext _constructorCtx = null!;
    private IDronePartsCatalog _catalog = null!;
    private DronePartFitValidator _fitValidator = null!;
    private bool _isEditingName;
    /// <summary>
    /// The text the field started with, default name included, against which EndNameEditing detects
    /// a change.
    /// </summary>
    private string _nameBeforeEditing = "";

    public ConstructorScreenView()
        : base(UIRootContainerType.Screens) => Add(Layout());

    public void Initialize(
        Context ctx,
        ConstructorContext constructorCtx,
        IDronePartsCatalog catalog,
        DronePartFitValidator fitValidator
    )
    {
        _ctx = ctx;
        _constructorCtx = constructorCtx;
        _catalog = catalog;
        _fitValidator = fitValidator;
        CreatePartTypeGroups();
        OnClick(_changeNameButton, ctx.ChangeNameButtonCommand);
        OnClick(_deleteButton, ctx.DeleteButtonCommand);
        OnClick(_testDriveButton, ctx.TestDriveButtonCommand);
        OnClick(_detailsButton, ctx.DetailsButtonCommand);
        OnClick(_returnButton, ctx.ReturnButtonCommand);
        _nameInputField.EditEnded.Subscribe(EndNameEditing).AddTo(this);
        // Subscribed last because Watch can emit at once, and UpdateUI then needs the groups, the
        // catalog and the validator.
        constructorCtx.Watch(constructorCtx.EditingAssemblyId).Subscribe(UpdateUI).AddTo(this);
    }

    public void ApplyPayload(ConstructorScreenPayload payload)
    {
        // The screen can also be opened without a payload, after a new assembly was created. Then
        // no command runs and the editing already under way goes on.
        if (!string.IsNullOrEmpty(payload.AssemblyId))
            _ctx.PayloadReceivedCommand.Execute(payload.AssemblyId);
    }

    public void UpdateUI(DroneAssemblyData? assembly)
    {
        // With no assembly being edited, the screen keeps what it last showed.
        if (assembly is null)
            return;

        var requiredTypes = assembly.GetRequiredPartTypes();
        foreach (var (partTypeId, tab) in _partTypeGroups)
        {
            tab.Group.UpdateState(assembly, requiredTypes.Contains(partTypeId));
            // The validator needs the part to fit all slots that the frame has for its type. If it
            // fits one of two, the answer is false, and so it is when there are no slots.
            tab.Group.UpdateAvailability(partId =>
                _fitValidator.CanSelectForAssembly(assembly, _catalog.Get<BaseDronePartConfig>(partId))
            );
        }

        _nameText.Text = AssemblyTexts.NameOrDefault(assembly.DisplayName);
        _priceText.Text = assembly.GetStats().TotalPrice.ToPriceString();
        // One assembly hides the button, two show it.
        _deleteButton.Visible = _constructorCtx.Assemblies.CurrentValue.Count > 1;
        _testDriveButton.Interactable = assembly.IsFlyable();
        _warning.Show(assembly);
        _parametersGroup.UpdateParameters(assembly);
    }

    public void BeginNameEditing(string? currentName)
    {
        // A second start would replace the text being typed and the name kept for comparison.
        if (_isEditingName)
            return;

        // An unnamed assembly starts with the default name in the field. Leaving that text as it
        // is counts as no change, so the default isn't stored as a name.
        _nameBeforeEditing = AssemblyTexts.NameOrDefault(currentName);
        _nameInputField.Text = _nameBeforeEditing;
        // The field is shown before it takes the focus.
        SetEditingName(true);
        _nameInputField.Focus();
    }

    public void SetPartIcon(string partTypeId, string partId, Sprite? sprite) =>
        _partTypeGroups.GetValueOrDefault(partTypeId)?.Group.SetPartIcon(partId, sprite);

    public void SelectPartTypeGroup(string partTypeId)
    {
        // An unknown type must not reach the loop, which would match nothing and hide all groups.
        if (!_partTypeGroups.ContainsKey(partTypeId))
            return;

        foreach (var (id, tab) in _partTypeGroups)
        {
            tab.Group.Visible = id == partTypeId;
            tab.SelectButton.IsSelected = id == partTypeId;
        }
    }

    private void CreatePartTypeGroups()
    {
        foreach (var info in PartsInfos)
        {
            // The pattern covers null as well as an empty list; such a type gets no tab.
            if (_catalog.GetAllByType<BaseDronePartConfig>(info.PartTypeId) is not { Count: > 0 } configs)
                continue;

            var tab = new PartTypeGroupState(TabButton(info), new PartTypeConstructorGroup(info.MainValueCaption));
            tab.Group.Initialize(info.PartTypeId, configs, _ctx.SelectPartCommand, _ctx.ClearPartTypeCommand);
            OnClick(tab.SelectButton, () => SelectPartTypeGroup(info.PartTypeId));
            _partsButtonsContainer.Add(tab.SelectButton);
            _groupsContainer.Add(tab.Group);
            _partTypeGroups[info.PartTypeId] = tab;
        }

        // Opens one tab at the start, as otherwise no group would have been chosen. If the catalog
        // gave no groups, the call returns without effect.
        SelectPartTypeGroup(_partTypeGroups.Keys.FirstOrDefault(""));
    }

    // Escape needs no case of its own: the field puts the old name back before it reports the end.
    private void EndNameEditing(string text)
    {
        // Ignores an end reported while no editing is under way.
        if (!_isEditingName)
            return;

        // Clears the flag before hiding the field and running the command, so a further end report
        // during either is ignored.
        SetEditingName(false);
        var name = text.Trim();
        // Compared after trimming: " Ястреб " is sent as "Ястреб", while blanks or the starting
        // name send nothing.
        if (name == "" || name == _nameBeforeEditing)
            return;

        // Shows the new name at once, without waiting for the context to report the change.
        _nameText.Text = name;
        _ctx.NameChangedCommand.Execute(name);
    }

    private void SetEditingName(bool isEditing)
    {
        _isEditingName = isEditing;
        _nameInputField.Visible = isEditing;
        _nameText.Visible = _changeNameButton.Visible = !isEditing;
    }

    public readonly record struct Context(
        ReactiveCommand<string> PayloadReceivedCommand,
        ReactiveCommand<string> NameChangedCommand,
        ReactiveCommand<string> SelectPartCommand,
        ReactiveCommand<string> ClearPartTypeCommand,
        ReactiveCommand ChangeNameButtonCommand,
        ReactiveCommand DeleteButtonCommand,
        ReactiveCommand TestDriveButtonCommand,
        ReactiveCommand DetailsButtonCommand,
        ReactiveCommand ReturnButtonCommand
    );

    /// <param name="MainValueCaption">Says what the figure on this type's tiles means.</param>
    private sealed record PartTypeInfo(string PartTypeId, Icon PartTypeIcon, string MainValueCaption = "");

    /// <summary>
    /// Ties a tab's button to its group so that SelectPartTypeGroup switches both together.
    /// </summary>
    private sealed record PartTypeGroupState(Button SelectButton, PartTypeConstructorGroup Group);
}

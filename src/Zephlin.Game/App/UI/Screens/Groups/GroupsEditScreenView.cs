/*
 * Shows the edit form and turns it into a request that holds only the changed fields. ShowGroup
 * stores the starting values, and Request compares the current ones with them each time it is
 * read, giving null for whatever stayed the same. HasChanges and CanConfirm are derived from that
 * request, so they need no flags of their own, but RefreshButtons has to run after each edit, load
 * or pending change.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Groups.Config;
using Zephlin.Scripts.Groups.Data;
using Zephlin.Scripts.UI.Elements;

namespace Zephlin.Scripts.UI;

/// <summary>The curator's form. It asks to change only what differs from the group as it was shown.</summary>
public sealed class GroupsEditScreenView : BaseScreenView<GroupsEditScreenPayload>
{
    /// <summary>
    /// Below zero, so HasChanges is false while no group is shown.
    /// </summary>
    private const int NoGroupId = -1;

    private readonly GroupEditView _editView = new("Новый пароль", "Оставьте пароль пустым, чтобы не менять его.");
    private readonly Button _backButton = Buttons.Plain("Назад");
    private readonly Button _confirmButton = Buttons.Primary("Сохранить");
    private int _groupId = NoGroupId;
    private string _originalGroupName = "";
    private string _originalIconId = "";
    private string _originalIconColorHex = GroupEditView.DefaultColorHex;

    public GroupsEditScreenView()
        : base(UIRootContainerType.Popups) =>
        Add(
            FormDialog(
                new Label("Редактирование группы", Theme.Heading),
                new Column(Gap.Small) { _editView.Grow(), DialogButtons(_backButton, _confirmButton) },
                GroupEditView.DialogWidth
            )
        );

    /// <summary>
    /// Compares the request with one that carries the id alone. Renaming "Alpha" to "Beta" fills
    /// NewName and makes the two differ.
    /// </summary>
    public bool HasChanges => _groupId > 0 && Request != new UpdateGroupRequestData(_groupId);

    private bool CanConfirm => !_editView.IsPending && _editView.GroupName != "" && HasChanges;

    /// <summary>
    /// The code's starting value is always empty, so an empty field gives null and keeps the
    /// current password. Colours are compared without regard to case: "#ffaa00" and "#FFAA00" count
    /// as the same.
    /// </summary>
    private UpdateGroupRequestData Request =>
        new(
            _groupId,
            NewName: IfChanged(_editView.GroupName, _originalGroupName),
            NewEnterCode: IfChanged(_editView.EnterCode, ""),
            Metadata: GroupMetadata.CreateAppearanceChanges(
                IfChanged(_editView.IconId, _originalIconId),
                IfChanged(_editView.IconColorHex, _originalIconColorHex, StringComparison.OrdinalIgnoreCase)
            )
        );

    public void Initialize(Context ctx, IGroupAppearanceCatalog catalog)
    {
        _editView.Initialize(catalog);
        _editView.Changed.Subscribe(_ => RefreshButtons()).AddTo(this);
        _editView.Submitted.Subscribe(_ => Confirm(ctx)).AddTo(this);
        OnClick(_backButton, ctx.CloseCommand);
        OnClick(_confirmButton, () => Confirm(ctx));
    }

    /// <summary>Without a group the form is empty and locked.</summary>
    public void ShowGroup(GroupInfo? group)
    {
        _groupId = group?.Id ?? NoGroupId;
        // The trimmed name serves both as the text shown and as the value to compare with, so
        // outer spaces in the stored name are not taken for an edit.
        _originalGroupName = group?.Name.Trim() ?? "";
        _editView.SetAppearance(group?.UsableMetadata?.IconId, group?.UsableMetadata?.IconColor);
        // Read back from the editor after SetAppearance, not taken from the group: whatever the
        // editor settles on when metadata is missing becomes the starting point and does not count
        // as a change.
        _originalIconId = _editView.IconId;
        _originalIconColorHex = _editView.IconColorHex;
        _editView.SetValues(_originalGroupName, enterCode: "");
        _editView.SetInteractable(group is not null);
        // Comes last because it also refreshes the buttons, which depend on the id, the starting
        // values and the field contents set above.
        SetPending(false);
    }

    public void SetError(string? message) => _editView.SetError(message);

    public void SetPending(bool pending)
    {
        _editView.SetPending(pending);
        RefreshButtons();
    }

    /// <summary>
    /// Clears the previous group when a new payload is applied; the entity calls ShowGroup again
    /// once the group has passed its checks.
    /// </summary>
    protected override void OnPayloadApplied(GroupsEditScreenPayload payload) => ShowGroup(null);

    private static string? IfChanged(
        string value,
        string original,
        StringComparison comparison = StringComparison.Ordinal
    ) => value.Equals(original, comparison) ? null : value;

    /// <summary>
    /// Submitting from a field reaches this method without the button, so its disabled state alone
    /// would not stop an incomplete or unchanged form.
    /// </summary>
    private void Confirm(Context ctx)
    {
        if (!CanConfirm)
            return;

        SetError("");
        ctx.UpdateCommand.Execute(Request);
    }

    private void RefreshButtons()
    {
        _backButton.Interactable = !_editView.IsPending;
        _confirmButton.Interactable = CanConfirm;
    }

    public readonly record struct Context(
        ReactiveCommand<UpdateGroupRequestData> UpdateCommand,
        ReactiveCommand CloseCommand
    );
}

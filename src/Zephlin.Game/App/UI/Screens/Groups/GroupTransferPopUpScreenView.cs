/*
 * Lets the curator pick a participant and sends the picked user id to TransferCommand. The owner
 * calls Initialize once to wire the commands, then ShowOptions, SetPending and SetError as its
 * data changes. Selection and pending state both end in RefreshControls, which decides what can be
 * pressed.
 */
using Zephlin.Scripts.Framework.UI;

namespace Zephlin.Scripts.UI;

/// <summary>A choice of the next curator. The value of an option is a user id.</summary>
public sealed partial class GroupTransferPopUpScreenView : BaseScreenView<GroupTransferPopUpPayload>
{
    /// <summary>
    /// Marks the absence of a choice, so an option with the value 0 could not be transferred to.
    /// </summary>
    private const int Nobody = 0;

    private int _selectedUserId = Nobody;

    public GroupTransferPopUpScreenView()
        : base(UIRootContainerType.Popups) => Add(Layout());

    public void Initialize(Context ctx)
    {
        _participants.Initialize(this.Command<int>(Select));
        OnClick(_transferButton, () => ctx.TransferCommand.Execute(_selectedUserId));
        OnClick(_backButton, ctx.CloseCommand);
    }

    public void ShowOptions(IReadOnlyList<MultipleSwitchOptionData> options, bool resetSelection)
    {
        // A choice survives a refresh only while it is still offered: with 7 selected and options
        // 3 and 5 it falls back to Nobody. An empty list clears it too, since All is true for no
        // elements.
        if (resetSelection || options.All(option => option.Value != _selectedUserId))
            _selectedUserId = Nobody;

        _participants.SetOptions(options);
        // Must follow SetOptions, so that the value is set on the new list; Select is not meant to
        // run here.
        _participants.SetValueWithoutNotify(_selectedUserId);
        _emptyStateContainer.Visible = options is [];
        RefreshControls();
    }

    public void SetError(string? message) => _status.SetError(message);

    public void SetPending(bool pending)
    {
        _status.IsPending = pending;
        RefreshControls();
    }

    protected override void OnPayloadApplied(GroupTransferPopUpPayload payload) => SetError("");

    private void Select(int userId)
    {
        _selectedUserId = userId;
        SetError("");
        RefreshControls();
    }

    private void RefreshControls()
    {
        _participants.Interactable = _backButton.Interactable = !_status.IsPending;
        _transferButton.Interactable = !_status.IsPending && _selectedUserId != Nobody;
    }

    public readonly record struct Context(ReactiveCommand<int> TransferCommand, ReactiveCommand CloseCommand);
}

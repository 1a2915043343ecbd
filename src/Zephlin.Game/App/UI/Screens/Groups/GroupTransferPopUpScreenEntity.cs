/*
 * Lets a curator choose a successor among the group's other participants and sends the transfer.
 * Opening the pop-up fills the options, Transfer checks the choice and executes the command, and
 * both the success and the failure stream end in OnAnswered. Two ids carry the state: the group on
 * display and the group whose request is unanswered. They can differ when the pop-up is reopened
 * for another group before the answer comes.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.Framework.UI;
using Zephlin.Scripts.Groups;
using Zephlin.Scripts.Groups.Data;

namespace Zephlin.Scripts.UI;

/// <summary>Hands the curator's role to another member. A request that was sent stays pending across a close.</summary>
public sealed class GroupTransferPopUpScreenEntity(
    GroupsContext groups,
    AuthContext authContext,
    UIRoot root,
    UINavigator navigator
) : BaseUIEntity<GroupTransferPopUpScreenView, GroupTransferPopUpPayload>(root, navigator)
{
    private int _groupId;
    /// <summary>
    /// Zero means that no request is running. Closing the view does not reset it, so an unanswered
    /// transfer blocks a new one for any group.
    /// </summary>
    private int _pendingGroupId;

    private bool IsIdle => View.IsOpened && _pendingGroupId == 0;

    private GroupInfo? EditableGroup => groups.FindCurated(_groupId, authContext.UserId);

    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        View.Initialize(
            new GroupTransferPopUpScreenView.Context(
                TransferCommand: this.Command<int>(Transfer),
                CloseCommand: this.Command(CloseIfIdle)
            )
        );
        groups.CuratorTransferred.Subscribe(groupId => OnAnswered(groupId, failure: null)).AddTo(this);
        groups.CuratorTransferFailed.Subscribe(failure => OnAnswered(failure.GroupId, failure.Message)).AddTo(this);
        // Changes during a request are skipped here; OnAnswered refreshes the options once the
        // answer arrives.
        groups.Groups.Changed.Where(_ => IsIdle).Subscribe(_ => RefreshOptions()).AddTo(this);
    }

    protected override void OnViewOpened(GroupTransferPopUpPayload payload)
    {
        _groupId = payload.GroupId;
        RefreshOptions(resetSelection: true);
        // Locks the view again if an earlier request is still unanswered, even one for another
        // group.
        View.SetPending(_pendingGroupId > 0);
    }

    protected override void OnViewClosed(GroupTransferPopUpPayload payload) => _groupId = 0;

    private static MultipleSwitchOptionData ToOption(GroupMemberInfo member) =>
        new(member.UserId, string.IsNullOrWhiteSpace(member.Name) ? $"Участник #{member.UserId}" : member.Name);

    private void RefreshOptions(bool resetSelection = false)
    {
        // Null means that no group curated by this user was found, and gets an error. A curator
        // who is alone gets an empty list and no error.
        var others = EditableGroup?.Participants.Where(member => member.UserId != authContext.UserId);
        View.ShowOptions([.. others?.Select(ToOption) ?? []], resetSelection);
        if (others is null)
            View.SetError("Группа недоступна или у вас больше нет прав куратора.");
    }

    private void Transfer(int newCuratorId)
    {
        if (!IsIdle)
            return;

        // Checked again at the click, because the participants may have changed since the options
        // were drawn.
        if (newCuratorId == authContext.UserId || EditableGroup?.FindMember(newCuratorId) is null)
        {
            View.SetError("Выбранный участник недоступен. Выберите другого.");
            // Runs after the message above, so if the group itself is gone, its own error replaces
            // that one.
            RefreshOptions();
            return;
        }

        // Recorded before the command runs, so that even an immediate answer is recognised by
        // OnAnswered.
        _pendingGroupId = _groupId;
        View.SetError("");
        View.SetPending(true);
        groups.TransferCuratorCommand.Execute(new TransferGroupCuratorRequestData(_groupId, newCuratorId));
    }

    private void OnAnswered(int groupId, string? failure)
    {
        // Ignores answers that do not belong to the request sent from here.
        if (groupId != _pendingGroupId)
            return;

        _pendingGroupId = 0;
        // With the view closed, clearing the pending id is all that is needed; the next opening
        // reads it.
        if (!View.IsOpened)
            return;

        View.SetPending(false);
        RefreshOptions();
        // If the answer is for group 7 while group 9 is on display, the view is unlocked and
        // refreshed, but it neither closes nor shows the failure.
        if (groupId != _groupId)
            return;

        if (failure is null)
            Close();
        else
            View.SetError(failure);
    }

    /// <summary>
    /// Keeps the close button from dismissing the pop-up while a request is pending.
    /// </summary>
    private void CloseIfIdle()
    {
        if (IsIdle)
            Close();
    }
}

/*
 * Shows a group's card and members, and turns clicks into commands that carry the group's id.
 * Initialize stores the context and wires the buttons, and ShowGroup fills the texts for a role
 * and records the id that the handlers send. Initialize has to come before a member can be
 * removed, since RemoveMember takes its command from the stored context.
 */
using System.Globalization;
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.Groups.Config;
using Zephlin.Scripts.Groups.Data;

namespace Zephlin.Scripts.UI;

/// <summary>The group's card and its members, with what the pilot's role may do about them.</summary>
public sealed partial class InfoTabView : BaseView
{
    private Context _context;
    /// <summary>
    /// Id of the group last given to ShowGroup, or 0 when there was none.
    /// </summary>
    private int _currentGroupId;

    public InfoTabView()
    {
        _roleView = RoleView();
        Add(Layout());
    }

    public void Initialize(Context ctx, IGroupAppearanceCatalog appearanceCatalog)
    {
        _context = ctx;
        _groupIconView.Initialize(appearanceCatalog);
        // Member actions are off while a removal is pending and come back when it ends.
        ctx.RemoveMemberPending.Subscribe(isPending => _participantsListView.SetActionsInteractable(!isPending))
            .AddTo(this);
        // These lambdas read _currentGroupId at the click, not at the wiring, so one wiring serves
        // whichever group is shown later.
        OnClick(_memberLeaveButton, () => ctx.LeaveGroupCommand.Execute(_currentGroupId));
        OnClick(_curatorRemoveButton, () => ctx.DeleteGroupCommand.Execute(_currentGroupId));
        OnClick(_curatorEditButton, () => ctx.EditGroupCommand.Execute(_currentGroupId));
        OnClick(_curatorTransferButton, () => ctx.TransferGroupCommand.Execute(_currentGroupId));
    }

    public void ShowGroup(GroupInfo? group, int currentUserId, GroupUiState state, string? enterCode)
    {
        // Either sign of a missing group forces both, so a null group passed with Curator goes on
        // as null with NoGroup, and the code below meets no mixed pair.
        if (group is null || state == GroupUiState.NoGroup)
        {
            group = null;
            state = GroupUiState.NoGroup;
        }

        // The state alone is not enough: the group itself must also name this user as curator
        // before the id, the password and the removal action are handed out. The ! holds because a
        // null group has already forced NoGroup.
        var isCurator = state == GroupUiState.Curator && group!.IsCurator(currentUserId);
        _currentGroupId = group?.Id ?? 0;
        _groupIconView.ShowGroup(group);
        _participantsListView.Show(
            group?.Participants,
            currentUserId,
            iconGroup: null,
            isCurator ? RemoveMember : null
        );
        _nameText.Text = (group?.Name).OrDash();
        // Anyone else gets empty strings, so the controls hold no id or password even while they
        // are hidden.
        _idText.SetText("ID группы", isCurator ? _currentGroupId.ToString(CultureInfo.InvariantCulture) : "");
        _passwordText.SetText("Пароль", isCurator ? enterCode.OrDash() : "");
        ApplyState(state);
    }

    /// <summary>
    /// Member gets the leave button, Curator the control block, and NoGroup neither.
    /// </summary>
    public void ApplyState(GroupUiState state)
    {
        _roleView.SetState(state);
        _memberLeaveButton.Visible = state == GroupUiState.Member;
        _curatorControls.Visible = state == GroupUiState.Curator;
    }

    private void RemoveMember(GroupMemberInfo member) =>
        _context.RemoveMemberCommand.Execute((_currentGroupId, member.UserId));

    public readonly record struct Context(
        ReactiveCommand<int> EditGroupCommand,
        ReactiveCommand<int> LeaveGroupCommand,
        ReactiveCommand<int> DeleteGroupCommand,
        ReactiveCommand<int> TransferGroupCommand,
        ReactiveCommand<(int GroupId, int UserId)> RemoveMemberCommand,
        ReadOnlyReactiveProperty<bool> RemoveMemberPending
    );
}

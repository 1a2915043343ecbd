/*
 * Shows one group as a given pilot sees it. The constructor builds the tree, and Initialize wires
 * the two buttons and passes contexts to the child views. ShowGroup finds the pilot among the
 * members, derives a role from that entry, and hands the group to the roster and both tabs.
 */
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.Groups.Config;
using Zephlin.Scripts.Groups.Data;

namespace Zephlin.Scripts.UI;

/// <summary>The pilot's group with its challenge and its members, or an invitation to find one.</summary>
public sealed partial class GroupsLobbyScreenView : BaseScreenView
{
    public const string CHALLENGE_TAB_ID = "Challenge";
    public const string INFO_TAB_ID = "Info";

    public GroupsLobbyScreenView()
        : base(UIRootContainerType.Screens)
    {
        // Layout reads _tabsView, so the tabs come first.
        _tabsView = Tabs();
        Add(Layout());
    }

    public void Initialize(Context ctx, IGroupAppearanceCatalog appearanceCatalog)
    {
        OnClick(_openJoinCreateButton, ctx.OpenJoinCreateCommand);
        OnClick(_returnButton, ctx.ReturnButtonCommand);
        _participantsListView.Initialize(appearanceCatalog);
        _infoTabView.Initialize(ctx.InfoTabContext, appearanceCatalog);
        ChallengeTab.Initialize(ctx.ChallengeTabContext);
        _tabsView.Initialize(CHALLENGE_TAB_ID);
    }

    /// <summary>A group that does not list the pilot counts as none.</summary>
    public void ShowGroup(GroupInfo? group, int currentUserId, string? currentUserName, string? challengeMissionId)
    {
        // The role comes from the pilot's own entry: listed as curator gives Curator, listed
        // otherwise gives Member, and a null group or an unlisted id gives NoGroup.
        var user = group?.FindMember(currentUserId);
        var state =
            user is null ? GroupUiState.NoGroup
            : user.IsCurator ? GroupUiState.Curator
            : GroupUiState.Member;
        // Dropping the group makes the calls below take their empty path, so no names or members
        // of a group the pilot is not in are passed on.
        group = user is null ? null : group;

        ApplyState(state);
        _participantsListView.Show(group?.Participants, currentUserId, iconGroup: group, onMemberAction: null);
        _infoTabView.ShowGroup(group, currentUserId, state, enterCode: null);
        ChallengeTab.Show(group, currentUserId, challengeMissionId);

        // The name in the member entry wins; the passed name serves when there is no such entry.
        _nameText.Text = (user?.Name ?? currentUserName).OrDash();
        _groupNameText.Text = (group?.Name).OrDash();
        _curatorNameText.Text = (group?.Participants.FirstOrDefault(member => member.IsCurator)?.Name).OrDash();
    }

    /// <summary>
    /// Member and Curator look the same at this level; the info tab draws the difference.
    /// </summary>
    public void ApplyState(GroupUiState state)
    {
        _mainEmptyStateContainer.Visible = state == GroupUiState.NoGroup;
        _mainMainStateContainer.Visible = state != GroupUiState.NoGroup;
    }

    public readonly record struct Context(
        ReactiveCommand OpenJoinCreateCommand,
        ReactiveCommand ReturnButtonCommand,
        InfoTabView.Context InfoTabContext,
        ChallengeTabView.Context ChallengeTabContext
    );
}

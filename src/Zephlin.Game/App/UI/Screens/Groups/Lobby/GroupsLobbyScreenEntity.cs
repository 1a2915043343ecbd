/*
 * Keeps the lobby of the user's group in step with the store and carries out the actions started
 * from its tabs. Store changes and each opening lead to RefreshView, which reloads the mission
 * only when the group or challenge has changed. Group actions are checked, confirmed and checked
 * again before a store command runs. Removing a member also holds a pending pair until its success
 * or failure arrives, and picture loads carry a revision so that late ones are dropped.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Groups;
using Zephlin.Scripts.Groups.Config;
using Zephlin.Scripts.Groups.Data;
using Zephlin.Scripts.Services;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.UI;

/// <summary>Presents the pilot's group. It follows the store whether or not the screen is open.</summary>
public sealed class GroupsLobbyScreenEntity(
    GroupsContext groups,
    IProfileRepository profile,
    IMissionsCatalog missionsCatalog,
    ISpriteIconsService icons,
    IGroupAppearanceCatalog appearanceCatalog,
    UIRoot root,
    UINavigator navigator
) : BaseUIEntity<GroupsLobbyScreenView>(root, navigator)
{
    private const int NoGroupId = -1;

    /// <summary>
    /// Handed to the info tab through its context; it is true exactly while _pendingMemberRemoval
    /// holds a pair, once RemoveMember or TryEndRemoval has finished.
    /// </summary>
    private readonly ReactiveProperty<bool> _removeMemberPending = new();
    private (int GroupId, int UserId)? _pendingMemberRemoval;
    /// <summary>
    /// Together with the group id, the key of the mission last handed to the challenge tab. The
    /// starting pair of null and -1 is also the key of having no group, so the first refresh
    /// without a group loads nothing.
    /// </summary>
    private string? _currentChallengeMissionId;
    private int _currentChallengeGroupId = NoGroupId;
    /// <summary>
    /// Goes up with each change of challenge and marks which picture load is the current one.
    /// </summary>
    private int _challengePreviewRevision;

    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        View.Initialize(CreateContext(), appearanceCatalog);
        groups.UserRemoved.Subscribe(removal => TryEndRemoval(removal)).AddTo(this);
        groups
            .UserRemoveFailed.Subscribe(failure => OnRemovalFailed((failure.GroupId, failure.UserId), failure.Message))
            .AddTo(this);
        // Subscribed before the first refresh, so a later change in the store cannot fall between
        // the two.
        groups.Groups.Changed.Subscribe(_ => RefreshView()).AddTo(this);
        RefreshView();
    }

    // The view is made before the sign-in, and a pilot without a group changes nothing in the store.
    protected override void OnViewOpened() => RefreshView();

    private GroupsLobbyScreenView.Context CreateContext() =>
        new(
            OpenJoinCreateCommand: this.Command(() =>
                Navigator.OpenScreen<GroupsJoinCreateScreenView>(UIScreenOpenMode.Overlay)
            ),
            ReturnButtonCommand: this.Command(() => Navigator.OpenScreen<LobbyScreenView>(UIScreenOpenMode.Single)),
            new InfoTabView.Context(
                EditGroupCommand: this.Command<int>(OpenEditForm),
                LeaveGroupCommand: this.Command<int>(ConfirmLeave),
                DeleteGroupCommand: this.Command<int>(ConfirmDelete),
                TransferGroupCommand: this.Command<int>(OpenTransferForm),
                RemoveMemberCommand: this.Command<(int, int)>(ConfirmRemoveMember),
                RemoveMemberPending: _removeMemberPending.AddTo(this)
            ),
            new ChallengeTabView.Context(
                ChangeCurrentChallengeCommand: this.Command(ChangeChallenge),
                StartMissionCommand: this.Command(OpenBriefing)
            )
        );

    private void RefreshView()
    {
        var group = groups.UserGroup;
        // Null metadata or a null mission id gives no challenge, while a blank id gives the first
        // mission with a usable id. An id the catalogue does not know depends on what GetMission
        // returns.
        var mission = ChallengeOf(group);
        var challenge = (group?.Id ?? NoGroupId, mission?.MissionId);
        // Other changes in the store, such as a new member, leave the pair equal and do not reload
        // the picture. Going from mission "a" to "b" in group 4, or to another group with the same
        // mission, does.
        if (challenge != (_currentChallengeGroupId, _currentChallengeMissionId))
        {
            (_currentChallengeGroupId, _currentChallengeMissionId) = challenge;
            _challengePreviewRevision++;
            // Shows the new name at once and removes the old picture, which would otherwise stay
            // beside it until the load ends, or for good if there is no picture to load.
            View.ChallengeTab.SetMission(mission, previewIcon: null);
            if (mission is not null && !string.IsNullOrWhiteSpace(mission.PreviewIconId))
                LoadChallengePreviewAsync(mission, _challengePreviewRevision, View.Destroyed).Forget();
        }

        // Runs on each refresh, even with the same challenge, because the members, the role or the
        // login may differ.
        View.ShowGroup(group, profile.GetBackendUserId(), profile.GetProfileInfo().Login, _currentChallengeMissionId);
    }

    // Until the curator has chosen, the challenge is the first mission.
    private MissionConfig? ChallengeOf(GroupInfo? group) =>
        group?.UsableMetadata?.ChallengeMissionId switch
        {
            null => null,
            var id when !string.IsNullOrWhiteSpace(id) => missionsCatalog.GetMission(id),
            _ => missionsCatalog
                .GetAllMissions()
                .FirstOrDefault(mission => !string.IsNullOrWhiteSpace(mission?.MissionId)),
        };

    private async Task LoadChallengePreviewAsync(MissionConfig mission, int revision, CancellationToken cancellation)
    {
        try
        {
            var picture = await icons.LoadAsync(mission.PreviewIconId, cancellation);
            // The challenge may have changed during the await. If revision 3 is still loading when
            // the number becomes 4, its picture is dropped and cannot replace the newer mission.
            if (HasView && revision == _challengePreviewRevision)
                View.ChallengeTab.SetMission(mission, picture);
        }
        catch (Exception error) when (!cancellation.IsCancellationRequested)
        {
            // The mission keeps its name without a picture. Errors raised after cancellation are
            // not caught here, so closing down the view logs no warning.
            Log.Warning(
                $"[GroupsLobbyScreenEntity] Не удалось загрузить картинку миссии {mission.MissionId}: {error.Message}"
            );
        }
    }

    private void OpenEditForm(int groupId) =>
        Navigator.OpenScreen<GroupsEditScreenView, GroupsEditScreenPayload>(new(groupId), UIScreenOpenMode.Overlay);

    private void OpenTransferForm(int groupId) =>
        Navigator.OpenScreen<GroupTransferPopUpScreenView, GroupTransferPopUpPayload>(
            new(groupId),
            UIScreenOpenMode.Overlay
        );

    private void ChangeChallenge()
    {
        // The right to curate is looked up at the moment of the click, and without a matching
        // group nothing opens.
        if (CuratedGroup(_currentChallengeGroupId) is { } group)
            Navigator.OpenScreen<MissionsLobbyScreenView, MissionsLobbyScreenPayload>(
                new(group.Id),
                UIScreenOpenMode.PushSingle
            );
    }

    private void OpenBriefing()
    {
        if (missionsCatalog.GetMission(_currentChallengeMissionId) is not { } mission)
            return;

        // Passed to the briefing as the way back to this screen.
        var backHere = new ScreenRoute<GroupsLobbyScreenView>(UIScreenOpenMode.Single);
        Navigator.OpenScreen<MapBriefingScreenView, MissionsBriefingScreenPayload>(
            new(mission, backHere),
            UIScreenOpenMode.Overlay
        );
    }

    private void ConfirmLeave(int groupId) =>
        ConfirmForGroup(
            groupId,
            groups.LeaveGroupCommand,
            "ВЫХОД ИЗ ГРУППЫ",
            "Вы действительно хотите выйти из группы?",
            "ВЫЙТИ"
        );

    private void ConfirmDelete(int groupId) =>
        ConfirmForGroup(
            groupId,
            groups.DeleteGroupCommand,
            "УДАЛЕНИЕ ГРУППЫ",
            "Вы действительно хотите удалить группу?\nГруппа будет удалена для всех участников.",
            "УДАЛИТЬ"
        );

    /// <summary>
    /// Shared by leaving and deleting. It checks only that the group is in the store, not the
    /// user's role in it.
    /// </summary>
    private void ConfirmForGroup(int groupId, ReactiveCommand<int> command, string title, string question, string verb)
    {
        if (groups.Groups.ContainsKey(groupId))
            Navigator.Confirm(title, question, verb, Act, destructive: true);

        void Act()
        {
            // The group may have left the store, or this entity may have been disposed, while the
            // question was open.
            if (!IsDisposed && groups.Groups.ContainsKey(groupId))
                command.Execute(groupId);
        }
    }

    private void ConfirmRemoveMember((int GroupId, int UserId) removal)
    {
        // One removal at a time: no new question is asked until the current one is answered by the
        // store.
        if (IsDisposed || _removeMemberPending.Value)
            return;
        // Stops when the user does not curate the group, when the member is no longer in it, and
        // when the member is a curator.
        if (CuratedGroup(removal.GroupId)?.FindMember(removal.UserId) is not { IsCurator: false } member)
            return;

        // Angle brackets are swapped for look-alike characters, so a name cannot form a text tag
        // in the question. A blank name is replaced by the id, for example "ID 42".
        var name = string.IsNullOrWhiteSpace(member.Name)
            ? $"ID {member.UserId}"
            : member.Name.Replace('<', '‹').Replace('>', '›');
        Navigator.Confirm(
            "УДАЛЕНИЕ УЧАСТНИКА",
            $"Вы действительно хотите удалить участника «{name}» из группы?",
            "УДАЛИТЬ",
            () => RemoveMember(removal),
            destructive: true
        );
    }

    private void RemoveMember((int GroupId, int UserId) removal)
    {
        // Checked again because another removal may have started between the question and its
        // answer.
        if (IsDisposed || _removeMemberPending.Value)
            return;

        // The pair and the flag are set before Execute, so an answer raised during the call finds
        // the removal it belongs to.
        _pendingMemberRemoval = removal;
        _removeMemberPending.Value = true;
        groups.RemoveUserCommand.Execute(new RemoveUserFromGroupRequestData(removal.GroupId, removal.UserId));
    }

    private bool TryEndRemoval((int GroupId, int UserId) removal)
    {
        // Only the awaited pair ends the wait: with (4, 17) pending, an answer for (4, 9) returns
        // false and changes nothing. The same holds when nothing is pending, as null equals no
        // pair.
        if (_pendingMemberRemoval != removal)
            return false;

        _pendingMemberRemoval = null;
        _removeMemberPending.Value = false;
        return true;
    }

    private void OnRemovalFailed((int GroupId, int UserId) removal, string message)
    {
        // TryEndRemoval comes first so that the lock is released even when the view is hidden;
        // only the message depends on visibility. A retry goes back through ConfirmRemoveMember,
        // so the member is looked up and the question asked anew.
        if (TryEndRemoval(removal) && View.Visible)
            Navigator.Confirm(
                "НЕ УДАЛОСЬ УДАЛИТЬ УЧАСТНИКА",
                message,
                "ПОВТОРИТЬ",
                () => ConfirmRemoveMember(removal),
                refusal: "НАЗАД"
            );
    }

    /// <summary>
    /// Reads the user id on each call, so a change of user is taken into account.
    /// </summary>
    private GroupInfo? CuratedGroup(int groupId) => groups.FindCurated(groupId, profile.GetBackendUserId());
}

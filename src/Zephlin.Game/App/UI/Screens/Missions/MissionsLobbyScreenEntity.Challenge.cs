/*
 * Handles the mission list while a curator picks a group's challenge. SelectChallenge checks the
 * choice, sets _selectionPending and sends the command; the answer arrives through GroupsContext
 * and either closes the screen or shows the failure message. _selectionPending both blocks a
 * second choice and marks an answer as awaited.
 */
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.UI;

// The same list as a curator's choice of the group's challenge.
public sealed partial class MissionsLobbyScreenEntity
{
    private bool _selectionPending;

    private bool IsChoosingChallenge => View.ChallengeGroupId > 0;

    protected override void OnViewOpened()
    {
        View.SetChallengeSelectionMode(IsChoosingChallenge);
        SetSelectionPending(false);
    }

    protected override void OnViewClosed() => _selectionPending = false;

    private void ListenToChallengeAnswers()
    {
        // A change to another group, or one that comes with no selection pending, leaves the
        // screen open.
        groups.ChallengeChanged.Where(IsAwaited).Subscribe(_ => Close()).AddTo(this);
        groups
            .ChallengeChangeFailed.Where(failure => IsAwaited(failure.GroupId))
            .Subscribe(failure => SetSelectionPending(false, failure.Message))
            .AddTo(this);

        bool IsAwaited(int groupId) => _selectionPending && groupId == View.ChallengeGroupId;
    }

    private void SelectChallenge(UILobbyItem item)
    {
        if (_selectionPending || item.Type != UILobbyItemType.Mission)
            return;

        // The first failed check supplies the message; null means the choice may go ahead.
        var refusal =
            catalog.GetMission(item.Id) is null ? "Миссия недоступна."
            : !groups.TryGetGroup(View.ChallengeGroupId, out var group) ? "Группа недоступна."
            : !group.IsCurator(profile.GetBackendUserId()) ? "Изменить челлендж может только куратор."
            : null;
        // Pending is set before the command runs, so an answer that comes during Execute already
        // counts as awaited.
        SetSelectionPending(refusal is null, refusal);
        if (refusal is null)
            groups.ChangeChallengeCommand.Execute((View.ChallengeGroupId, item.Id));
    }

    /// <summary>
    /// Leaving out the error clears an earlier message.
    /// </summary>
    private void SetSelectionPending(bool pending, string? error = null)
    {
        _selectionPending = pending;
        View.SetSelectionPending(pending);
        View.SetSelectionError(error);
    }
}

/*
 * Runs the edit form of one group, from the check that the user is its curator to the answer of
 * the store. The view's commands lead to a question through Ask, and only a confirmed answer sends
 * the update or closes the form with unsaved changes. While _pending is set, the commands are
 * ignored and the form waits for GroupUpdated, which closes it, or RequestFailed, which unlocks it
 * with a message.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Groups;
using Zephlin.Scripts.Groups.Config;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.UI;

/// <summary>Lets a curator edit the group. It asks before applying the changes, and before dropping them.</summary>
public sealed class GroupsEditScreenEntity(
    GroupsContext groups,
    IProfileRepository profile,
    IGroupAppearanceCatalog appearanceCatalog,
    UIRoot root,
    UINavigator navigator
) : BaseUIEntity<GroupsEditScreenView, GroupsEditScreenPayload>(root, navigator)
{
    private const string NotCuratorError = "Редактировать группу может только куратор.";

    /// <summary>
    /// Id of the group being edited, set only after the curator check passes; 0 once the screen is
    /// closed.
    /// </summary>
    private int _groupId;
    private bool _pending;

    private bool IsIdle => HasView && View.IsOpened && !_pending;

    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        View.Initialize(
            new GroupsEditScreenView.Context(
                UpdateCommand: this.Command<UpdateGroupRequestData>(ConfirmUpdate),
                CloseCommand: this.Command(ConfirmClose)
            ),
            appearanceCatalog
        );
        // Both handlers ignore events that arrive while this form has no request under way, and an
        // update of another group does not close it.
        groups.GroupUpdated.Where(groupId => _pending && groupId == _groupId).Subscribe(_ => Close()).AddTo(this);
        groups.RequestFailed.Where(_ => _pending).Subscribe(message => SetPending(false, message)).AddTo(this);
    }

    protected override void OnViewOpened(GroupsEditScreenPayload payload)
    {
        if (!groups.TryGetGroup(payload.GroupId, out var group))
        {
            View.SetError("Группа не найдена.");
        }
        else if (!group.IsCurator(profile.GetBackendUserId()))
        {
            View.SetError(NotCuratorError);
        }
        else
        {
            // The refusals above do not set _groupId, so ConfirmUpdate has no newly accepted group
            // to match a request against.
            _groupId = group.Id;
            View.ShowGroup(group);
        }
    }

    protected override void OnViewClosed(GroupsEditScreenPayload payload)
    {
        // Dropping the pending flag here makes a late answer to the closed form's request go
        // unnoticed.
        _pending = false;
        _groupId = 0;
    }

    private void ConfirmUpdate(UpdateGroupRequestData request)
    {
        if (IsIdle && View.HasChanges && request.GroupId == _groupId)
            Ask("ПРИМЕНИТЬ", "Вы уверены, что хотите применить изменения?", "ПРИМЕНИТЬ", () => SendUpdate(request));
    }

    private void ConfirmClose()
    {
        if (!IsIdle)
            return;

        if (View.HasChanges)
            Ask("НАЗАД", "Вы уверены, что хотите выйти без сохранения изменений?", "ВЫЙТИ", Close, destructive: true);
        else
            Close();
    }

    private void SendUpdate(UpdateGroupRequestData request)
    {
        // The store is read again because the group or the user's role may have changed while the
        // question was open.
        if (!groups.TryGetGroup(request.GroupId, out var group))
        {
            View.SetError("Группа недоступна для редактирования.");
        }
        else if (!group.IsCurator(profile.GetBackendUserId()))
        {
            View.SetError(NotCuratorError);
        }
        else
        {
            // Set before Execute: both answer handlers filter on _pending, so an answer raised
            // during the call would otherwise be lost.
            SetPending(true);
            groups.UpdateGroupCommand.Execute(request);
        }
    }

    private void Ask(string title, string question, string verb, Action action, bool destructive = false)
    {
        // Ties the answer to the group shown when the question was asked. If the form was closed
        // and reopened for group 8 after a question about group 5, confirming the old question
        // does nothing.
        var askedAbout = _groupId;
        Navigator.Confirm(
            title,
            question,
            verb,
            () =>
            {
                if (IsIdle && _groupId == askedAbout)
                    action();
            },
            destructive: destructive
        );
    }

    private void SetPending(bool pending, string error = "")
    {
        // With the default empty error, starting a request also wipes the previous message.
        _pending = pending;
        View.SetPending(pending);
        View.SetError(error);
    }
}

/*
 * Connects the join and create forms to the group store, with one request at a time. Create and
 * Join record the operation in _pending and lock the view before executing the store command. The
 * matching success event closes the screen, while a failure unlocks it and shows the message.
 * Closing clears the recorded operation, so a late answer has no effect.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Groups;
using Zephlin.Scripts.Groups.Config;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.UI;

/// <summary>Sends a request to join or to create a group, and keeps the form locked until it is answered.</summary>
public sealed class GroupsJoinCreateScreenEntity(
    GroupsContext groups,
    IProfileRepository profile,
    IGroupAppearanceCatalog appearanceCatalog,
    UIRoot root,
    UINavigator navigator
) : BaseUIEntity<GroupsJoinCreateScreenView>(root, navigator)
{
    private PendingOperation _pending;
    /// <summary>
    /// Tells the awaited join from other GroupJoined events: while joining 12, an event for group
    /// 15 is ignored. It may keep its value after a failure, since Complete also requires a pending
    /// Join.
    /// </summary>
    private int _joiningGroupId;

    private enum PendingOperation
    {
        None = 0,
        Create = 1,
        Join = 2,
    }

    private bool IsIdle => View.IsOpened && _pending == PendingOperation.None;

    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        View.Initialize(
            new GroupsJoinCreateScreenView.Context(
                CreateCommand: this.Command<CreateGroupRequestData>(Create),
                JoinCommand: this.Command<JoinGroupRequestData>(Join),
                CloseCommand: this.Command(CloseIfIdle)
            ),
            appearanceCatalog
        );
        groups.GroupCreated.Subscribe(_ => Complete(PendingOperation.Create)).AddTo(this);
        groups
            .GroupJoined.Where(group => group.Id == _joiningGroupId)
            .Subscribe(_ => Complete(PendingOperation.Join))
            .AddTo(this);
        groups.RequestFailed.Where(_ => _pending != PendingOperation.None).Subscribe(OnFailed).AddTo(this);
    }

    /// <summary>
    /// Each opening starts from empty, unlocked forms on the join tab.
    /// </summary>
    protected override void OnViewOpened() => View.ResetForm();

    protected override void OnViewClosed()
    {
        _pending = PendingOperation.None;
        _joiningGroupId = 0;
    }

    private void Create(CreateGroupRequestData request)
    {
        if (!IsIdle)
            return;

        SetPending(PendingOperation.Create);
        groups.CreateGroupCommand.Execute(request);
    }

    private void Join(JoinGroupRequestData request)
    {
        if (!IsIdle)
            return;
        // A null, zero or negative id fails the pattern, so no request leaves without a user.
        if (profile.GetBackendUserId() is not (> 0 and var userId))
        {
            View.SetError("Не удалось определить текущего пользователя.");
            return;
        }

        // The id and the pending state are set before Execute, so that an answer raised during the
        // call is recognised.
        _joiningGroupId = request.GroupId;
        SetPending(PendingOperation.Join);
        // The tab fills in 0 as the user id; the real one is put in here.
        groups.JoinGroupCommand.Execute(request with { UserId = userId });
    }

    private void Complete(PendingOperation operation)
    {
        // A success of the other kind, or one that comes when nothing is pending, leaves the
        // screen open.
        if (_pending == operation)
            Close();
    }

    private void OnFailed(string message)
    {
        // SetPending clears the error, so the message has to be set after it.
        SetPending(PendingOperation.None);
        View.SetError(message);
    }

    private void CloseIfIdle()
    {
        if (IsIdle)
            Close();
    }

    private void SetPending(PendingOperation operation)
    {
        _pending = operation;
        View.SetError("");
        View.SetPending(operation != PendingOperation.None);
    }
}

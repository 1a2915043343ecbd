using System.Diagnostics.CodeAnalysis;
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Groups.Data;

namespace Zephlin.Scripts.Groups;

/// <summary>The pilot's groups, the requests that screens make about them, and the answers. Messages are for the pilot.</summary>
public sealed class GroupsContext : BaseDisposable
{
    public GroupsContext() =>
        this.AddDisposables(
            RefreshGroupsCommand,
            CreateGroupCommand,
            JoinGroupCommand,
            UpdateGroupCommand,
            LeaveGroupCommand,
            DeleteGroupCommand,
            TransferCuratorCommand,
            ChangeChallengeCommand,
            RemoveUserCommand,
            GroupCreated,
            GroupJoined,
            GroupUpdated,
            GroupLeft,
            GroupDeleted,
            CuratorTransferred,
            CuratorTransferFailed,
            ChallengeChanged,
            ChallengeChangeFailed,
            UserRemoved,
            UserRemoveFailed,
            RequestFailed
        );

    /// <summary>By id. Only <see cref="GroupsEntity"/> writes it.</summary>
    public ObservableDictionary<int, GroupInfo> Groups { get; } = new();

    /// <summary>The one that screens show as the pilot's group: the first.</summary>
    public GroupInfo? UserGroup => Groups.Values.FirstOrDefault();

    public ReactiveCommand RefreshGroupsCommand { get; } = new();
    public ReactiveCommand<CreateGroupRequestData> CreateGroupCommand { get; } = new();
    public ReactiveCommand<JoinGroupRequestData> JoinGroupCommand { get; } = new();

    /// <summary>Here the request's metadata holds only the changes; they are merged into the whole before sending.</summary>
    public ReactiveCommand<UpdateGroupRequestData> UpdateGroupCommand { get; } = new();
    public ReactiveCommand<int> LeaveGroupCommand { get; } = new();
    public ReactiveCommand<int> DeleteGroupCommand { get; } = new();
    public ReactiveCommand<TransferGroupCuratorRequestData> TransferCuratorCommand { get; } = new();
    public ReactiveCommand<(int GroupId, string MissionId)> ChangeChallengeCommand { get; } = new();
    public ReactiveCommand<RemoveUserFromGroupRequestData> RemoveUserCommand { get; } = new();

    public ReactiveCommand<GroupInfo> GroupCreated { get; } = new();
    public ReactiveCommand<GroupInfo> GroupJoined { get; } = new();
    public ReactiveCommand<int> GroupUpdated { get; } = new();
    public ReactiveCommand<int> GroupLeft { get; } = new();
    public ReactiveCommand<int> GroupDeleted { get; } = new();
    public ReactiveCommand<int> CuratorTransferred { get; } = new();
    public ReactiveCommand<(int GroupId, string Message)> CuratorTransferFailed { get; } = new();
    public ReactiveCommand<int> ChallengeChanged { get; } = new();
    public ReactiveCommand<(int GroupId, string Message)> ChallengeChangeFailed { get; } = new();
    public ReactiveCommand<(int GroupId, int UserId)> UserRemoved { get; } = new();
    public ReactiveCommand<(int GroupId, int UserId, string Message)> UserRemoveFailed { get; } = new();

    /// <summary>Every failure that has no notification of its own.</summary>
    public ReactiveCommand<string> RequestFailed { get; } = new();

    public bool TryGetGroup(int groupId, [NotNullWhen(true)] out GroupInfo? group) =>
        Groups.TryGetValue(groupId, out group);

    /// <summary>The group, if it is known and this user is a curator of it.</summary>
    public GroupInfo? FindCurated(int groupId, int userId) =>
        TryGetGroup(groupId, out var group) && group.IsCurator(userId) ? group : null;
}

/*
 * Answers the group requests of the in-memory backend. Route hands the handlers the id of a caller
 * that Authorize has accepted; they check that caller's rights against _groups, change the group
 * in place and reply. Membership and curatorship live here, while names and records are read from
 * _accounts whenever Snapshot builds a reply. Two rules hold the state together: a group's curator
 * is one of its members, and a member's account stays in _accounts.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Network;

namespace Zephlin.Scripts.App.Network;

// Groups and their members.
public sealed partial class FakeVestroHttpRequestSender
{
    /// <summary>
    /// Sorted by id, and ids only grow, so GroupsOf lists groups in the order they were created.
    /// </summary>
    private readonly SortedDictionary<int, Group> _groups = [];
    private int _nextGroupId = 1001;

    private static HttpResponseData Forbidden() => Error(HttpStatus.Forbidden, "Forbidden.");

    /// <summary>
    /// An unknown group and one the caller is not in get the same 403, so the reply does not tell
    /// which ids exist.
    /// </summary>
    private HttpResponseData GetGroup(int caller, GetGroupRequestData request) =>
        _groups.TryGetValue(request.GroupId, out var group) && group.Members.Contains(caller)
            ? Success(new GetGroupResponseData(Snapshot(group)))
            : Forbidden();

    private HttpResponseData CreateGroup(int caller, CreateGroupRequestData request)
    {
        if (string.IsNullOrWhiteSpace(request.NewGroupName) || string.IsNullOrWhiteSpace(request.EnterCode))
            return Error(HttpStatus.BadRequest, "Invalid group data.");

        var group = AddGroup(request.NewGroupName.Trim(), request.EnterCode, request.Metadata, caller, memberIds: []);
        return Success(new CreateGroupResponseData(Snapshot(group)));
    }

    private HttpResponseData JoinGroup(int caller, JoinGroupRequestData request)
    {
        if (!_groups.TryGetValue(request.GroupId, out var group))
            return Forbidden();
        // A member who joins again gets an empty success before the enter code is compared. This
        // check also keeps an id from entering Members twice.
        if (group.Members.Contains(caller))
            return Success();
        if (request.EnterCode != group.EnterCode)
            return Error(HttpStatus.Forbidden, "Invalid enter code.");

        group.Members.Add(caller);
        return Success(new JoinGroupResponseData(Snapshot(group)));
    }

    private HttpResponseData UpdateGroup(int caller, UpdateGroupRequestData request)
    {
        if (CuratedBy(caller, request.GroupId) is not { } group)
            return Forbidden();
        // Null means no change and passes, while a name of blanks trims to "" and is refused
        // before anything is changed.
        if (request.NewName?.Trim() is "")
            return Error(HttpStatus.BadRequest, "Invalid group name.");

        group.Name = request.NewName?.Trim() ?? group.Name;
        group.EnterCode = request.NewEnterCode ?? group.EnterCode;
        group.Metadata = request.Metadata ?? group.Metadata;
        return Success();
    }

    private HttpResponseData LeaveGroup(int caller, LeaveGroupRequestData request)
    {
        // A curator who leaves takes the whole group along; otherwise CuratorId would name someone
        // outside Members. For other callers the reply is success even when the group or the
        // membership does not exist.
        if (CuratedBy(caller, request.GroupId) is not null)
            _groups.Remove(request.GroupId);
        else
            _groups.GetValueOrDefault(request.GroupId)?.Members.Remove(caller);
        return Success();
    }

    private HttpResponseData DeleteGroup(int caller, DeleteGroupRequestData request)
    {
        if (CuratedBy(caller, request.GroupId) is null)
            return Forbidden();

        _groups.Remove(request.GroupId);
        return Success();
    }

    private HttpResponseData TransferCurator(int caller, TransferGroupCuratorRequestData request)
    {
        if (CuratedBy(caller, request.GroupId) is not { } group)
            return Forbidden();
        if (request.NewCuratorUserId == caller)
            return Error(HttpStatus.BadRequest, "Already curator.");
        // The new curator must already be a member. The old one stays in Members and loses just
        // the curator's rights.
        if (!group.Members.Contains(request.NewCuratorUserId))
            return Error(HttpStatus.BadRequest, "Participant not found.");

        group.CuratorId = request.NewCuratorUserId;
        return Success();
    }

    private HttpResponseData RemoveUser(int caller, RemoveUserFromGroupRequestData request)
    {
        // Refusing the caller's own id keeps a curator from dropping out of Members while
        // CuratorId still names them.
        if (request.UserId == caller || CuratedBy(caller, request.GroupId) is not { } group)
            return Forbidden();

        group.Members.Remove(request.UserId);
        return Success();
    }

    /// <summary>
    /// The curator is placed in front of memberIds, so memberIds must not contain the curator's id
    /// again.
    /// </summary>
    private Group AddGroup(string name, string enterCode, string? metadata, int curatorId, int[] memberIds)
    {
        var id = _nextGroupId++;
        return _groups[id] = new Group(id, [curatorId, .. memberIds])
        {
            Name = name,
            EnterCode = enterCode,
            Metadata = metadata,
            CuratorId = curatorId,
        };
    }

    /// <summary>
    /// Null covers both an unknown group and a user who does not curate it, so handlers test both
    /// in one step.
    /// </summary>
    private Group? CuratedBy(int userId, int groupId) =>
        _groups.TryGetValue(groupId, out var group) && group.CuratorId == userId ? group : null;

    private IEnumerable<Group> GroupsOf(int userId) => _groups.Values.Where(group => group.Members.Contains(userId));

    private GroupData Snapshot(Group group)
    {
        // The indexer throws on an unknown id; this relies on DeleteUser refusing an account that
        // is still in a group.
        var participants = group.Members.ConvertAll(id => new GroupData.ParticipantData(
            _accounts[id].User,
            _accounts[id].Records,
            id == group.CuratorId
        ));
        return new GroupData(group.Id, group.Name, group.Metadata, participants);
    }

    private sealed class Group(int id, List<int> members)
    {
        public int Id => id;

        public List<int> Members => members;

        public required string Name { get; set; }

        public required string EnterCode { get; set; }

        public string? Metadata { get; set; }

        /// <summary>The wire allows several curators, but no request can make a second one.</summary>
        public int CuratorId { get; set; }
    }
}

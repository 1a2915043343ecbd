/*
 * Carries out the pilot's group requests: each operation checks its input, calls the server,
 * brings the groups in _context up to date and only then notifies, so listeners find the new
 * state. Update merges its metadata changes into a freshly fetched document before sending.
 * Transfer and removal first rewrite the local member list through RewriteMembers. Once the server
 * has accepted a change, a failed fetch is logged and does not turn the result into a failure.
 */
using Newtonsoft.Json;
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Groups.Data;
using Zephlin.Scripts.Network;

namespace Zephlin.Scripts.Groups;

// Each operation announces its success and ends with null, or ends with the message of its failure.
public sealed partial class GroupsEntity
{
    private const string BadGroupError = "Некорректная группа.";
    private const string BadGroupOrMemberError = "Некорректная группа или участник.";
    private const string NoEnterCodeError = "Введите код доступа.";

    /// <summary>
    /// Returns null so that announcing can itself be the successful end of an operation.
    /// </summary>
    private static string? Announce<T>(ReactiveCommand<T> notification, T outcome)
    {
        notification.Execute(outcome);
        return null;
    }

    private async Task<string?> CreateGroupAsync(CreateGroupRequestData request)
    {
        // Null and blank names are both refused, and the trimmed text is what gets sent.
        if (request.NewGroupName?.Trim() is not { Length: > 0 } name)
            return "Введите название группы.";
        if (request.EnterCode?.Trim() is not { Length: > 0 } code)
            return NoEnterCodeError;

        var result = await _apiClient.CreateGroupAsync(new(name, code, request.Metadata), _lifetime);
        return result.IsSuccess
            ? Announce(_context.GroupCreated, ApplyGroup(result.Value.Group))
            : GetErrorMessage(result, "Не удалось создать группу.");
    }

    private async Task<string?> JoinGroupAsync(JoinGroupRequestData request)
    {
        if (request.UserId <= 0)
            return "Не удалось определить текущего пользователя.";
        if (request.GroupId <= 0)
            return "Введите корректный ID группы.";
        if (request.EnterCode?.Trim() is not { Length: > 0 } code)
            return NoEnterCodeError;

        var result = await _apiClient.JoinGroupAsync(request with { EnterCode = code }, _lifetime);
        if (!result.IsSuccess)
            return GetErrorMessage(result, "Не удалось вступить в группу.");

        // A reply may succeed without a usable group, its id being 0; the group is then fetched by
        // the id that was asked for.
        var group =
            result.Value.Group.Id > 0
                ? ApplyGroup(result.Value.Group)
                : await GetGroupAsync(request.GroupId, showErrors: true);
        // Without a group nothing is announced, and no message is returned either, since the fetch
        // was told to show its own errors.
        return group is null ? null : Announce(_context.GroupJoined, group);
    }

    /// <summary>
    /// Not async, so the ArgumentException for a blank mission reaches the caller from the call
    /// itself and not through the task.
    /// </summary>
    private Task<string?> ChangeChallengeAsync((int GroupId, string MissionId) change) =>
        UpdateGroupAsync(
            new(change.GroupId, Metadata: GroupMetadata.CreateChallengeChanges(change.MissionId)),
            _context.ChallengeChanged
        );

    private async Task<string?> UpdateGroupAsync(UpdateGroupRequestData request, ReactiveCommand<int> notification)
    {
        // Null means "leave as it is" and stays null. A blank name becomes empty and is refused
        // below, while an empty code goes on to the server. The copy also keeps the merged
        // metadata out of the caller's request.
        request = request with { NewName = request.NewName?.Trim(), NewEnterCode = request.NewEnterCode?.Trim() };
        if (request.GroupId <= 0)
            return BadGroupError;
        if (request.NewName is "")
            return "Название группы не может быть пустым.";
        if (request is { NewName: null, NewEnterCode: null, Metadata: null })
            return "Нет изменений для сохранения.";

        if (request.Metadata is { } changes)
        {
            // The document travels whole, so the changes go into the server's latest and not into a stale copy.
            if (await GetGroupAsync(request.GroupId, showErrors: false) is not { } latest)
                return "Не удалось получить актуальные данные группы. Изменения не отправлены.";

            try
            {
                // With icon "a" and mission "m1" on the server, a change of only the mission to
                // "m2" sends "a" and "m2". The edit is made on a separate copy, so a change that
                // fails halfway leaves the stored group as it was.
                var metadata = latest.GetMetadataCopyForEdit();
                metadata.ApplyChanges(changes);
                request.Metadata = metadata.ToJson();
            }
            catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
            {
                // A JsonException carries the library's wording, so it gets a message for the
                // pilot; the other exceptions already bring their own.
                return error is JsonException ? "Некорректный формат изменений метаданных." : error.Message;
            }
        }

        var result = await _apiClient.UpdateGroupAsync(request, _lifetime);
        if (!result.IsSuccess)
            return GetErrorMessage(result, "Не удалось изменить группу.");

        await FetchAfterChangeAsync(request.GroupId, "The group was changed, but fetching it failed");
        return Announce(notification, request.GroupId);
    }

    private Task<string?> LeaveGroupAsync(int groupId) =>
        DropGroupAsync(groupId, _apiClient.LeaveGroupAsync, _context.GroupLeft, "Не удалось выйти из группы.");

    private Task<string?> DeleteGroupAsync(int groupId) =>
        DropGroupAsync(groupId, _apiClient.DeleteGroupAsync, _context.GroupDeleted, "Не удалось удалить группу.");

    /// <summary>
    /// Leaving and deleting differ only in call, notification and error text. T lets their replies
    /// have different types, as the value is not read.
    /// </summary>
    private async Task<string?> DropGroupAsync<T>(
        int groupId,
        Func<int, CancellationToken, Task<ApiResult<T>>> send,
        ReactiveCommand<int> notification,
        string fallbackError
    )
    {
        if (groupId <= 0)
            return BadGroupError;

        var result = await send(groupId, _lifetime);
        if (!result.IsSuccess)
            return GetErrorMessage(result, fallbackError);

        // Removed only after the server agrees, so a refused request leaves the group on show.
        _context.Groups.Remove(groupId);
        return Announce(notification, groupId);
    }

    private async Task<string?> TransferCuratorAsync(TransferGroupCuratorRequestData request)
    {
        // Kept from before the request, to be compared with the user after it.
        var userId = _authContext.UserId;
        var (groupId, heirId) = request;
        if (groupId <= 0 || heirId <= 0 || userId <= 0)
            return BadGroupOrMemberError;
        if (_context.FindCurated(groupId, userId) is not { } group)
            return "Передавать права может только куратор группы.";
        if (heirId == userId)
            return "Нельзя передать права самому себе.";
        if (group.FindMember(heirId) is null)
            return "Выбранный участник больше не состоит в группе.";

        var result = await _apiClient.TransferCuratorAsync(request, _lifetime);
        if (!result.IsSuccess)
            return GetErrorMessage(result, "Не удалось передать права куратора.");

        // Another user may have signed in during the wait. The groups held now may then be theirs,
        // so they are left alone, though the transfer is still announced.
        if (_authContext.UserId == userId)
        {
            // Shows the new roles at once, so they are right even if the fetch that follows fails.
            RewriteMembers(groupId, members => members.Select(WithNewRole));
            await FetchAfterChangeAsync(groupId, "Права переданы, но обновить группу не удалось");
        }

        return Announce(_context.CuratorTransferred, groupId);

        // If curator 5 hands over to 8 while 9 is a curator too, 5 loses the role, 8 gains it and
        // 9 keeps it.
        GroupData.ParticipantData WithNewRole(GroupData.ParticipantData member) =>
            member with
            {
                IsCurator = member.User.Id != userId && (member.User.Id == heirId || member.IsCurator),
            };
    }

    private async Task<string?> RemoveUserAsync(RemoveUserFromGroupRequestData request)
    {
        var userId = _authContext.UserId;
        var (groupId, memberId) = request;
        if (groupId <= 0 || memberId <= 0 || userId <= 0)
            return BadGroupOrMemberError;
        if (_context.FindCurated(groupId, userId) is not { } group)
            return "Удалять участников может только куратор группы.";
        if (memberId == userId)
            return "Для выхода используйте кнопку «Выйти из группы».";
        // Covers other curators; the pilot's own id was turned away just above.
        if (group.IsCurator(memberId))
            return "Удаление куратора через список участников недоступно.";

        var result = await _apiClient.RemoveUserAsync(request, _lifetime);
        if (!result.IsSuccess)
            return GetErrorMessage(result, "Не удалось удалить участника.");

        // The same check as after a transfer, but with no fetch: the local list simply loses the
        // member.
        if (_authContext.UserId == userId)
            RewriteMembers(groupId, members => members.Where(member => member.User.Id != memberId));
        return Announce(_context.UserRemoved, (groupId, memberId));
    }

    /// <summary>Shows a change that the server has accepted without waiting to hear it back.</summary>
    private void RewriteMembers(
        int groupId,
        Func<IEnumerable<GroupData.ParticipantData>, IEnumerable<GroupData.ParticipantData>> rewrite
    )
    {
        // The group may have gone from the list during the request, and then there is nothing to
        // rewrite.
        if (!_context.TryGetGroup(groupId, out var group))
            return;

        var members = rewrite(group.Participants.Select(member => member.ToData()));
        // The raw metadata is passed on, not the parsed form, so a document that this game cannot
        // read is kept unchanged.
        ApplyGroup(new GroupData(group.Id, group.Name, group.MetadataRaw, [.. members]));
    }

    /// <summary>The change is made by now, so nothing that goes wrong here may report it as failed.</summary>
    private async Task FetchAfterChangeAsync(int groupId, string warning)
    {
        // Errors that IsShutDown recognises are not caught and end the operation before it
        // announces anything.
        try
        {
            await GetGroupAsync(groupId, showErrors: false);
        }
        catch (Exception error) when (!IsShutDown(error))
        {
            Log.Warning($"[GroupsEntity] {warning}: {error.Message}");
        }
    }
}

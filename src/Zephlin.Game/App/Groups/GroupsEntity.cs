/*
 * Carries group commands to the server and keeps the stored groups in line with its answers. A
 * command passes through Serve to RunRequestAsync, which checks that a request may run, and on to
 * RunAloneAsync, which holds _requestInProgress while the operation is awaited. An operation ends
 * with null or a failure text, and the text goes to the failure channel chosen for its command. A
 * new server profile replaces the set of groups and starts a silent refresh, which a timer then
 * repeats through the same gate.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.App.Network;
using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.Groups.Data;
using Zephlin.Scripts.Network;

namespace Zephlin.Scripts.Groups;

/// <summary>Keeps the groups in step with the server and runs the screens' requests, one at a time.</summary>
public sealed partial class GroupsEntity : BaseDisposable
{
    private readonly GroupsContext _context;
    private readonly AuthContext _authContext;
    private readonly VestroApiClient _apiClient;
    private readonly CancellationToken _lifetime;
    /// <summary>
    /// Held by RunAloneAsync for as long as a request is awaited. RunRequestAsync refuses on it,
    /// and RefreshOnDemand gives up on it.
    /// </summary>
    private bool _requestInProgress;

    public GroupsEntity(
        GroupsContext context,
        AuthContext authContext,
        VestroApiClient apiClient,
        VestroApiConfig apiConfig,
        FrameLoop loop
    )
    {
        _context = context;
        _authContext = authContext;
        _apiClient = apiClient;
        _lifetime = new CancellationDisposable().AddTo(this).Token;

        context.RefreshGroupsCommand.Subscribe(_ => RefreshOnDemand()).AddTo(this);
        Serve(context.CreateGroupCommand, CreateGroupAsync);
        Serve(context.JoinGroupCommand, JoinGroupAsync);
        Serve(context.UpdateGroupCommand, request => UpdateGroupAsync(request, context.GroupUpdated));
        Serve(context.LeaveGroupCommand, LeaveGroupAsync);
        Serve(context.DeleteGroupCommand, DeleteGroupAsync);
        // A failure here goes out with its group's id instead of through RequestFailed, so a
        // listener can match it to the request; a failed removal carries the user's id too.
        Serve(
            context.TransferCuratorCommand,
            TransferCuratorAsync,
            (request, message) => context.CuratorTransferFailed.Execute((request.GroupId, message))
        );
        Serve(
            context.ChangeChallengeCommand,
            ChangeChallengeAsync,
            (request, message) => context.ChallengeChangeFailed.Execute((request.GroupId, message))
        );
        Serve(
            context.RemoveUserCommand,
            RemoveUserAsync,
            (request, message) => context.UserRemoveFailed.Execute((request.GroupId, request.UserId, message))
        );

        authContext.ServerProfile.Subscribe(OnServerProfile).AddTo(this);

        // Offline there is nothing to refresh, and every round would allocate, in flight too.
        if (apiClient.IsEnabled)
            RefreshLoopAsync(loop, apiConfig.GroupsRefreshIntervalSeconds).Forget();
    }

    /// <summary>
    /// The first matching arm wins, so the statuses named here hide the server's own text.
    /// Elsewhere that text is shown unless blank: a 409 with an error of spaces gives the fallback.
    /// </summary>
    private static string GetErrorMessage<T>(ApiResult<T> result, string fallback) =>
        result.StatusCode switch
        {
            >= HttpStatus.ServerError => "Сервер временно недоступен.",
            HttpStatus.None => "Не удалось подключиться к серверу.",
            HttpStatus.Unauthorized => "Требуется авторизация.",
            HttpStatus.Forbidden => "Недостаточно прав для выполнения операции.",
            HttpStatus.NotFound => "Группа не найдена.",
            _ => string.IsNullOrWhiteSpace(result.Error) ? fallback : result.Error,
        };

    private void Serve<T>(
        ReactiveCommand<T> command,
        Func<T, Task<string?>> operation,
        Action<T, string>? onFailure = null
    )
    {
        onFailure ??= (_, message) => Fail(message);
        command
            .Subscribe(request =>
                RunRequestAsync(() => operation(request), message => onFailure(request, message)).Forget()
            )
            .AddTo(this);
    }

    /// <summary>Runs a request unless another is running; nothing is queued.</summary>
    /// <param name="request">Ends with what to tell the pilot about its failure, or with null.</param>
    private async Task RunRequestAsync(Func<Task<string?>> request, Action<string>? report)
    {
        if (IsDisposed)
            return;

        string? failure;
        // Lack of access is tested before the busy flag, so a signed-out pilot is told of that
        // first. A token alone is not enough: the server profile must have arrived too.
        if (!_apiClient.IsEnabled || !_apiClient.HasAuthenticationToken || _authContext.ServerProfile.Value is null)
            failure = "Функциональность групп сейчас недоступна.";
        else if (_requestInProgress)
            failure = "Предыдущий запрос ещё выполняется.";
        else
            failure = await RunAloneAsync(request);

        if (failure is not null)
            report?.Invoke(failure);
    }

    private async Task<string?> RunAloneAsync(Func<Task<string?>> request)
    {
        // Set before the first await, so that a second command arriving during the request finds
        // it.
        _requestInProgress = true;
        try
        {
            // The await matters: handing back the bare task would run the finally block, and free
            // the flag, while the request was still under way.
            return await request();
        }
        catch (Exception error) when (!IsShutDown(error))
        {
            Log.Exception(error);
            return "Не удалось выполнить операцию с группой.";
        }
        finally
        {
            _requestInProgress = false;
        }
    }

    /// <summary>
    /// Both conditions count. A cancellation while the entity still lives, such as a timeout, is
    /// logged and reported like any failure; one caused by disposal passes through and ends the
    /// caller.
    /// </summary>
    private bool IsShutDown(Exception error) =>
        error is OperationCanceledException && _lifetime.IsCancellationRequested;

    private void Fail(string message) => _context.RequestFailed.Execute(message);

    private void OnServerProfile(ProfileData? profile)
    {
        if (profile is null)
        {
            _context.Groups.Clear();
            return;
        }

        // The profile's groups go in first, because the refresh asks only for ids already in the
        // store.
        SynchronizeGroups(profile.Value.Groups);
        RefreshSilentlyAsync().Forget();
    }

    // Dropped without a word when busy: the form whose request is running would take the refusal for its own answer.
    private void RefreshOnDemand()
    {
        if (!_requestInProgress)
            RunRequestAsync(() => RefreshKnownGroupsAsync(showErrors: true), Fail).Forget();
    }

    private Task RefreshSilentlyAsync() =>
        RunRequestAsync(() => RefreshKnownGroupsAsync(showErrors: false), report: null);

    private async Task RefreshLoopAsync(FrameLoop loop, float intervalSeconds)
    {
        while (!IsDisposed)
        {
            // The wait comes first, as OnServerProfile does its own refresh. Cancelling it ends
            // the loop by exception, while a failed round does not, since RunAloneAsync turns the
            // error into a text that is dropped here.
            await loop.Delay(intervalSeconds, _lifetime);
            await RefreshSilentlyAsync();
        }
    }

    private async Task<string?> RefreshKnownGroupsAsync(bool showErrors)
    {
        // The ids are copied because GetGroupAsync can remove or replace entries while this loop
        // runs. One group's failed answer does not stop the next.
        foreach (var groupId in _context.Groups.Keys.ToList())
            await GetGroupAsync(groupId, showErrors);
        // GetGroupAsync has already shown or logged each failed answer, so there is nothing left
        // to report.
        return null;
    }

    private async Task<GroupInfo?> GetGroupAsync(int groupId, bool showErrors)
    {
        var result = await _apiClient.GetGroupAsync(groupId, _lifetime);
        if (result.IsSuccess)
            return ApplyGroup(result.Value.Group);

        // These two answers mean that the pilot can no longer see the group. After others, such as
        // a 500 or no connection, the last known data stays.
        if (result.StatusCode is HttpStatus.Forbidden or HttpStatus.NotFound)
            _context.Groups.Remove(groupId);

        if (showErrors)
            Fail(GetErrorMessage(result, "Не удалось обновить группу."));
        else
            Log.Warning($"[GroupsEntity] Group {groupId} refresh failed. HTTP {result.StatusCode}: {result.Error}");
        return null;
    }

    // Every group is read before the store is touched, so that bad data leaves it as it was.
    private void SynchronizeGroups(List<GroupData>? serverGroups)
    {
        // A null list counts as empty and so removes all stored groups; a repeated id throws here.
        // With 1, 2 and 3 stored and 2 and 4 received, 1 and 3 go, 4 is added and 2 is replaced
        // only if its data differs.
        var groups = (serverGroups ?? []).Select(data => new GroupInfo(data)).ToDictionary(group => group.Id);
        foreach (var goneId in _context.Groups.Keys.Except(groups.Keys).ToList())
            _context.Groups.Remove(goneId);
        foreach (var group in groups.Values)
            Store(group);
    }

    private GroupInfo ApplyGroup(GroupData data) => Store(new GroupInfo(data));

    private GroupInfo Store(GroupInfo group)
    {
        // Equal data keeps the stored instance and skips the write, so a refresh that brings
        // nothing new gives watchers of the groups no cause to react.
        if (_context.TryGetGroup(group.Id, out var stored) && stored.SameData(group))
            return stored;

        _context.Groups[group.Id] = group;
        return group;
    }
}

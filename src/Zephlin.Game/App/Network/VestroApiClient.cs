/*
 * Turns backend operations into typed POST requests and returns their outcome as an ApiResult.
 * SignInAsync posts the credentials through PostAsync, checks the reply and only then stores the
 * tokens; the profile, group and record calls go through SendAuthorizedAsync instead. The calls
 * share the two tokens and a session version that a sign-in raises, which shows whether a reply
 * still belongs to the current session. Sign-in also needs the configuration switched on and a
 * refresh token saver set beforehand. Dispose cancels the lifetime token that Link joins to the
 * caller's own, and so ends work that is still running.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Network;
using static Zephlin.Scripts.App.Network.Constants;

namespace Zephlin.Scripts.App.Network;

/// <summary>The one typed entry to the backend. A call whose session ends while it runs is cancelled.</summary>
public sealed partial class VestroApiClient : IDisposable
{
    public const string TokenSaveError = "Authentication token save failed.";

    private const string InvalidTokensError = "Server returned invalid tokens.";

    private readonly VestroApiConfig _config;
    private readonly HttpApiClient _httpApiClient;
    private readonly GameClock _clock;
    private readonly Subject<Unit> _authorizationLost = new();
    private readonly CancellationTokenSource _lifetimeCts = new();
    /// <summary>
    /// Taken from the source once, because CancellationTokenSource.Token throws after the source is
    /// disposed, while a token already taken can still be asked whether it was cancelled. Link and
    /// Dispose rely on that.
    /// </summary>
    private readonly CancellationToken _lifetimeToken;

    public VestroApiClient(VestroApiConfig config, HttpApiClient httpApiClient, GameClock clock)
    {
        _config = config;
        _httpApiClient = httpApiClient;
        _clock = clock;
        _lifetimeToken = _lifetimeCts.Token;
    }

    public bool IsEnabled => _config.IsEnabled;

    /// <summary>Why no call can be made at all, if that is so.</summary>
    private string? NotReadyError =>
        !IsEnabled ? "Vestro API is disabled."
        : _saveRefreshTokenAsync is null ? "Authentication is not initialized."
        : null;

    /// <summary>
    /// Ids start at 1, so a default id of 0 is refused, and so is a name made of spaces.
    /// </summary>
    public static bool IsValidUser(UserData user) => user.Id >= 1 && !string.IsNullOrWhiteSpace(user.Name);

    public async Task<ApiResult<SignInUserResponseData>> SignInAsync(
        string login,
        string password,
        CancellationToken cancellation
    )
    {
        // No request has been sent at this point, so the failure carries HttpStatus.None rather
        // than a server status.
        if (NotReadyError is { } notReady)
            return Failure(HttpStatus.None, notReady);

        using var linked = Link(cancellation);
        // Remembers the version that the call began with. If two sign-ins both start at version 4,
        // the first to finish raises it to 5, and the second then hands CheckSession a 4 that is
        // no longer current.
        var session = _sessionVersion;
        var request = new SignInUserRequestData(login, password);
        var result = await PostAsync<SignInUserResponseData>(Endpoints.SignIn, request, linked.Token);
        CheckSession(session, linked.Token);

        var reply = result.Value;
        if (!result.IsSuccess)
            return result;
        // Both tokens and the user are checked before any state changes, so a bad reply leaves the
        // session version and the held tokens as they were.
        if (!IsHeld(reply.BearerToken) || !IsHeld(reply.RefreshToken))
            return Failure(result.StatusCode, InvalidTokensError);
        if (!IsValidUser(reply.Profile.User))
            return Failure(result.StatusCode, "Server returned an invalid user profile.");

        // Raised before the tokens are stored, so that calls begun under the earlier version stop
        // matching. The local copy takes the new value too, and the check after the save therefore
        // asks whether this sign-in is still the latest one.
        session = ++_sessionVersion;
        // Cleared together with the new version, so that a flag set during an earlier session does
        // not carry over.
        _authorizationLostPublished = false;
        var saved = await SetTokensAsync(reply.BearerToken, reply.RefreshToken);
        CheckSession(session, linked.Token);
        // The server's reply is returned only if the tokens were saved as well; otherwise the
        // caller gets the failed save, even though the server accepted the credentials.
        return saved.IsSuccess ? result : saved.AsFailure<SignInUserResponseData>();

        static ApiResult<SignInUserResponseData> Failure(long status, string error) =>
            ApiResult<SignInUserResponseData>.Failure(status, error);
    }

    public Task<ApiResult<ProfileData>> GetProfileAsync(CancellationToken cancellation) =>
        SendAuthorizedAsync<ProfileData>(Endpoints.GetProfile, request: null, cancellation);

    public Task<ApiResult<GetGroupResponseData>> GetGroupAsync(int groupId, CancellationToken cancellation) =>
        SendAuthorizedAsync<GetGroupResponseData>(
            Endpoints.Groups.GetGroup,
            new GetGroupRequestData(groupId),
            cancellation
        );

    public Task<ApiResult<CreateGroupResponseData>> CreateGroupAsync(
        CreateGroupRequestData request,
        CancellationToken cancellation
    ) => SendAuthorizedAsync<CreateGroupResponseData>(Endpoints.Groups.Create, request, cancellation);

    /// <summary>
    /// Unlike the two reads and CreateGroupAsync, this call passes allowEmpty as true. A new
    /// endpoint has to make the same choice, and PostAsync's own default is false.
    /// </summary>
    public Task<ApiResult<JoinGroupResponseData>> JoinGroupAsync(
        JoinGroupRequestData request,
        CancellationToken cancellation
    ) => SendAuthorizedAsync<JoinGroupResponseData>(Endpoints.Groups.Join, request, cancellation, allowEmpty: true);

    public Task<ApiResult<UpdateGroupResponseData>> UpdateGroupAsync(
        UpdateGroupRequestData request,
        CancellationToken cancellation
    ) => SendAuthorizedAsync<UpdateGroupResponseData>(Endpoints.Groups.Update, request, cancellation, allowEmpty: true);

    public Task<ApiResult<LeaveGroupResponseData>> LeaveGroupAsync(int groupId, CancellationToken cancellation) =>
        SendAuthorizedAsync<LeaveGroupResponseData>(
            Endpoints.Groups.Leave,
            new LeaveGroupRequestData(groupId),
            cancellation,
            allowEmpty: true
        );

    public Task<ApiResult<DeleteGroupResponseData>> DeleteGroupAsync(int groupId, CancellationToken cancellation) =>
        SendAuthorizedAsync<DeleteGroupResponseData>(
            Endpoints.Groups.Delete,
            new DeleteGroupRequestData(groupId),
            cancellation,
            allowEmpty: true
        );

    public Task<ApiResult<TransferGroupCuratorResponseData>> TransferCuratorAsync(
        TransferGroupCuratorRequestData request,
        CancellationToken cancellation
    ) =>
        SendAuthorizedAsync<TransferGroupCuratorResponseData>(
            Endpoints.Groups.TransferCurator,
            request,
            cancellation,
            allowEmpty: true
        );

    public Task<ApiResult<RemoveUserFromGroupResponseData>> RemoveUserAsync(
        RemoveUserFromGroupRequestData request,
        CancellationToken cancellation
    ) =>
        SendAuthorizedAsync<RemoveUserFromGroupResponseData>(
            Endpoints.Groups.RemoveUser,
            request,
            cancellation,
            allowEmpty: true
        );

    public Task<ApiResult<AddUserRecordResponseData>> AddRecordAsync(
        AddUserRecordRequestData request,
        CancellationToken cancellation
    ) => SendAuthorizedAsync<AddUserRecordResponseData>(Endpoints.AddRecord, request, cancellation, allowEmpty: true);

    /// <summary>Drops the tokens from memory only: the stored one signs the next run in.</summary>
    public void Dispose()
    {
        // Makes a second Dispose do nothing. Without it, Cancel would throw on the source that the
        // first call disposed.
        if (_lifetimeToken.IsCancellationRequested)
            return;

        // Cancelling has to come before disposing: a disposed source can no longer signal the
        // linked tokens of running calls.
        _lifetimeCts.Cancel();
        _lifetimeCts.Dispose();
        _authorizationLost.Dispose();
        _bearerToken = null;
        _refreshToken = null;
    }

    /// <summary>
    /// Throws OperationCanceledException at once if the caller has cancelled or the client is
    /// disposed, so no request starts in either case. The caller owns the returned source and must
    /// dispose it, or its registrations stay on the tokens it was linked to.
    /// </summary>
    private CancellationTokenSource Link(CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        _lifetimeToken.ThrowIfCancellationRequested();
        return CancellationTokenSource.CreateLinkedTokenSource(cancellation, _lifetimeToken);
    }

    /// <summary>
    /// Sends reads as POST too. BuildUrl puts the API path in front, so with "api/v1" the path "x"
    /// ends in "/api/v1/x". It throws when the base URL is blank, and as this method is not async,
    /// that exception leaves the call itself and not the returned task.
    /// </summary>
    private Task<ApiResult<T>> PostAsync<T>(
        string path,
        object? request,
        CancellationToken cancellation,
        IReadOnlyDictionary<string, string>? headers = null,
        bool allowEmpty = false
    ) =>
        _httpApiClient.SendAsync<object, T>(
            _config.BuildUrl(path),
            "POST",
            request,
            headers,
            _config.RequestTimeoutSeconds,
            cancellation,
            allowEmpty
        );
}

/*
 * Sends authorised requests and keeps the token pair behind them current. SendAuthorizedAsync
 * makes sure of a bearer token, posts, and on a 401 goes through RefreshAsync and posts once more.
 * _sessionVersion tells sessions apart and _tokenVersion tells token pairs apart, so work that
 * resumes after an await can see whether its state is still the current one. New tokens go to
 * memory first and then to the save callback. A refused refresh, or a second 401 with the current
 * tokens, ends the session.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Network;

namespace Zephlin.Scripts.App.Network;

// The tokens: one shared refresh at a time, one resend after a 401, and a fence between sessions after every await.
public sealed partial class VestroApiClient
{
    private const string SignInRequiredError = "Sign-in is required.";

    // A failed refresh is handed out again for this long, so that a burst of calls does not become a burst of refreshes.
    private static readonly TimeSpan RefreshReuseTime = TimeSpan.FromSeconds(2);
    private static readonly ApiResult<bool> Done = ApiResult<bool>.Success(true, HttpStatus.Ok);

    private Func<string?, Task>? _saveRefreshTokenAsync;
    private string? _bearerToken;
    private string? _refreshToken;
    private bool _authorizationLostPublished;
    /// <summary>
    /// Stays set after a failed save, so the next authorised call tries to save again before it
    /// sends.
    /// </summary>
    private bool _tokensNeedSaving;
    private int _sessionVersion;
    private int _tokenVersion;
    private Task<ApiResult<bool>>? _refreshTask;
    /// <summary>
    /// Session and token version for which _refreshTask was started; it is shared just with calls
    /// that match both.
    /// </summary>
    private int _refreshTaskSession;
    private int _refreshTaskTokenVersion;
    private TimeSpan _refreshRetryAfter;

    /// <summary>
    /// True for an expired token as well; the client learns of expiry from a 401.
    /// </summary>
    public bool HasAuthenticationToken => IsHeld(_bearerToken);

    public bool HasRefreshToken => IsHeld(_refreshToken);

    /// <summary>Fires once for a session that the server has ended, after its tokens are gone.</summary>
    public Observable<Unit> AuthorizationLost => _authorizationLost;

    /// <summary>Takes the stored refresh token and the way to store the next ones. Only the first call counts.</summary>
    public void InitializeAuthentication(string? refreshToken, Func<string?, Task> saveRefreshTokenAsync)
    {
        _lifetimeToken.ThrowIfCancellationRequested();
        // The callback doubles as the mark that initialisation has happened.
        if (_saveRefreshTokenAsync is not null)
            return;

        ArgumentNullException.ThrowIfNull(saveRefreshTokenAsync);
        _refreshToken = refreshToken;
        _saveRefreshTokenAsync = saveRefreshTokenAsync;
    }

    private static bool IsHeld(string? token) => !string.IsNullOrWhiteSpace(token);

    private async Task<ApiResult<T>> SendAuthorizedAsync<T>(
        string path,
        object? request,
        CancellationToken cancellation,
        bool allowEmpty = false
    )
    {
        if (NotReadyError is { } notReady)
            return ApiResult<T>.Failure(HttpStatus.None, notReady);

        using var linked = Link(cancellation);
        var session = _sessionVersion;
        var token = linked.Token;
        if (!HasRefreshToken)
            return ApiResult<T>.Failure(HttpStatus.Unauthorized, SignInRequiredError);

        // With a bearer token this just saves what is still unsaved; with a refresh token alone,
        // as after a restart, it fetches a bearer first. If either fails, the request is not sent.
        var prepared = await (HasAuthenticationToken ? SaveTokensAsync() : RefreshAsync(session, _tokenVersion, token));
        CheckSession(session, token);
        if (!prepared.IsSuccess)
            return prepared.AsFailure<T>();

        var (result, sentTokenVersion) = await SendOnceAsync();
        if (result.StatusCode != HttpStatus.Unauthorized)
            return result;

        var refreshed = await RefreshAsync(session, sentTokenVersion, token);
        CheckSession(session, token);
        if (!refreshed.IsSuccess)
            return refreshed.AsFailure<T>();

        (result, sentTokenVersion) = await SendOnceAsync();
        if (result.StatusCode != HttpStatus.Unauthorized)
            return result;
        // The refusal concerns tokens that have since been replaced, so it must not end the
        // session that holds the newer ones.
        if (sentTokenVersion != _tokenVersion)
            return ApiResult<T>.Failure(HttpStatus.None, "Authentication changed while the request was running.");

        await LoseAuthorizationAsync(session);
        return result;

        async Task<(ApiResult<T>, int)> SendOnceAsync()
        {
            // Version and token are read with no await between them, so the version describes the
            // token that was sent.
            var tokenVersion = _tokenVersion;
            var headers = new Dictionary<string, string> { ["Authorization"] = $"Bearer {_bearerToken}" };
            var reply = await PostAsync<T>(path, request, token, headers, allowEmpty);
            CheckSession(session, token);
            return (reply, tokenVersion);
        }
    }

    private Task<ApiResult<bool>> RefreshAsync(int sessionVersion, int sentTokenVersion, CancellationToken cancellation)
    {
        CheckSession(sessionVersion, cancellation);
        // Another call has already renewed the tokens. If two calls sent with version 3 both get a
        // 401, the first refresh makes it version 4, and the second call resends without spending
        // the new refresh token.
        if (sentTokenVersion != _tokenVersion && HasAuthenticationToken)
            return SaveTokensAsync();

        var isForSameTokens = _refreshTaskSession == sessionVersion && _refreshTaskTokenVersion == sentTokenVersion;
        // A running task is joined however long it takes; a finished one is reused until its retry
        // time. A refresh that fails at second 10 is handed out again until second 12.
        if (
            _refreshTask is null
            || !isForSameTokens
            || (_refreshTask.IsCompleted && _clock.RealTime >= _refreshRetryAfter)
        )
        {
            _refreshTaskSession = sessionVersion;
            _refreshTaskTokenVersion = sentTokenVersion;
            _refreshTask = RefreshCoreAsync(sessionVersion);
        }

        // Cancelling ends this caller's wait, while the shared refresh goes on for the others.
        return _refreshTask.WaitAsync(cancellation);
    }

    private async Task<ApiResult<bool>> RefreshCoreAsync(int sessionVersion)
    {
        try
        {
            CheckSession(sessionVersion);
            if (!HasRefreshToken)
                return ApiResult<bool>.Failure(HttpStatus.Unauthorized, SignInRequiredError);

            // No caller may cancel this: the server spends the old token whether or not its reply is read.
            var request = new RefreshTokenRequestData(_refreshToken);
            var result = await PostAsync<RefreshTokenResponseData>(
                Constants.Endpoints.RefreshToken,
                request,
                _lifetimeToken
            );
            CheckSession(sessionVersion);

            if (result.StatusCode == HttpStatus.Unauthorized)
            {
                await LoseAuthorizationAsync(sessionVersion);
                return ApiResult<bool>.Failure(HttpStatus.Unauthorized, "Authentication has expired.");
            }

            if (!result.IsSuccess)
                return result.AsFailure<bool>();

            var (bearerToken, refreshToken) = result.Value;
            // A reply with either token blank is a failure and leaves the held pair untouched.
            return IsHeld(bearerToken) && IsHeld(refreshToken)
                ? await SetTokensAsync(bearerToken, refreshToken)
                : ApiResult<bool>.Failure(result.StatusCode, InvalidTokensError);
        }
        finally
        {
            // Set on exceptions too, so a refresh that throws is also held back for the reuse
            // time.
            _refreshRetryAfter = _clock.RealTime + RefreshReuseTime;
        }
    }

    /// <summary>
    /// Both tokens and the version change before the first await, so no other call sees a mixed
    /// pair. If saving fails, the new pair stays in use in memory.
    /// </summary>
    private Task<ApiResult<bool>> SetTokensAsync(string? bearerToken, string? refreshToken)
    {
        _bearerToken = bearerToken;
        _refreshToken = refreshToken;
        _tokensNeedSaving = true;
        _tokenVersion++;
        return SaveTokensAsync();
    }

    private async Task<ApiResult<bool>> SaveTokensAsync()
    {
        if (!_tokensNeedSaving)
            return Done;

        var savedVersion = _tokenVersion;
        try
        {
            await _saveRefreshTokenAsync!(_refreshToken);
        }
        catch (Exception)
        {
            return ApiResult<bool>.Failure(HttpStatus.None, TokenSaveError);
        }

        // If the tokens changed during the save, what was stored is outdated, and the flag must
        // stay set for the newer pair.
        if (_tokenVersion == savedVersion)
            _tokensNeedSaving = false;
        return Done;
    }

    private async Task LoseAuthorizationAsync(int sessionVersion)
    {
        CheckSession(sessionVersion);
        if (_authorizationLostPublished)
            return;

        _authorizationLostPublished = true;
        // Raised before the save is awaited, so requests still in flight fail their next
        // CheckSession instead of acting on the ended session.
        _sessionVersion++;
        // A failed save comes back as a result, not an exception, so the event below still fires.
        await SetTokensAsync(bearerToken: null, refreshToken: null);

        _lifetimeToken.ThrowIfCancellationRequested();
        _authorizationLost.OnNext(Unit.Default);
    }

    /// <summary>
    /// Called after awaits, before shared state is touched. A closed client, a changed session and
    /// a cancelled caller all surface as OperationCanceledException, not as a failed ApiResult.
    /// </summary>
    private void CheckSession(int sessionVersion, CancellationToken cancellation = default)
    {
        _lifetimeToken.ThrowIfCancellationRequested();
        if (sessionVersion != _sessionVersion)
            throw new OperationCanceledException("Authentication session has changed.");
        cancellation.ThrowIfCancellationRequested();
    }
}

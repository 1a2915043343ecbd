/*
 * Keeps the accounts of the in-memory backend and works out who is calling. SignIn and Refresh
 * issue pairs of tokens, stored in two dictionaries as grants of a user id and an expiry, and
 * Authorize turns a bearer header back into its account before Route serves the other requests. A
 * refresh token is spent by the refresh that accepts it. The public switches stage expiry, a
 * server failure, a lost reply or a password reset, and one seeded account runs into such a reset
 * by itself.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.Network;

namespace Zephlin.Scripts.App.Network;

// Accounts, their tokens and their best times.
public sealed partial class FakeVestroHttpRequestSender
{
    private const string BearerScheme = "Bearer ";

    // This account has its password reset in the middle of a session, to show what a lost authorisation looks like.
    private const string ResetLogin = "pilot";
    private const int RequestsBeforeReset = 4;

    private readonly Dictionary<int, Account> _accounts = [];
    private readonly Dictionary<string, Grant> _bearerTokens = [];
    private readonly Dictionary<string, Grant> _refreshTokens = [];
    private int _nextUserId = 1;
    private bool _hasSuccessfulRefresh;
    private int _authorizedRequestsAfterRefresh;

    public bool FailRefreshWith500 { get; set; }

    /// <summary>The next good refresh rotates the tokens, but its reply is lost.</summary>
    public bool DropNextRefreshResponse { get; set; }

    public int RefreshRequestCount { get; private set; }

    /// <summary>
    /// Read when a token is issued, so a new value leaves the tokens already handed out as they
    /// are.
    /// </summary>
    public TimeSpan BearerLifetime { get; set; } = TimeSpan.FromSeconds(20);

    public TimeSpan RefreshLifetime { get; set; } = TimeSpan.FromDays(30);

    /// <summary>
    /// Ends the bearer tokens of all accounts, not just one; refresh tokens stay usable.
    /// </summary>
    public void ExpireBearerTokens() => _bearerTokens.Clear();

    public void ExpireRefreshTokens() => _refreshTokens.Clear();

    /// <summary>
    /// Bearer tokens of the account survive this and work until they expire, but they can no longer
    /// be renewed.
    /// </summary>
    public bool ResetPassword(string login, string newPassword)
    {
        if (FindAccount(login) is not { } account)
            return false;

        account.Password = newPassword;
        RevokeRefreshTokens(account);
        return true;
    }

    /// <summary>Refuses an account that has a record or is in a group.</summary>
    public bool DeleteUser(string login)
    {
        if (FindAccount(login) is not { Records: [] } account || GroupsOf(account.Id).Any())
            return false;

        // Bearer tokens may stay behind: HolderOf finds no account for them and returns null, and
        // ids are not reused, so they cannot pass to a later account.
        RevokeRefreshTokens(account);
        return _accounts.Remove(account.Id);
    }

    private static HttpResponseData AddRecord(Account caller, AddUserRecordRequestData request)
    {
        caller.Records.Add(new RecordData(request.MissionId, request.LapTime));
        return Success();
    }

    private void SeedAccount(string login, int? takeOffMilliseconds = null)
    {
        var account = new Account(_nextUserId++, login) { Password = _settings.Password };
        if (takeOffMilliseconds is { } time)
            account.Records.Add(new RecordData(TAKE_OFF_MISSION_ID, TimeSpan.FromMilliseconds(time)));
        _accounts[account.Id] = account;
    }

    private HttpResponseData SignIn(SignInUserRequestData request)
    {
        if (FindAccount(request.Login?.Trim()) is not { } account || account.Password != request.Password)
            return Error(HttpStatus.Unauthorized, "Invalid credentials.");

        var (bearerToken, refreshToken) = IssueTokens(account);
        return Success(new SignInUserResponseData(bearerToken, refreshToken, ProfileOf(account)));
    }

    private HttpResponseData Refresh(RefreshTokenRequestData request)
    {
        // Counted before any check, so refused and failed attempts are included.
        RefreshRequestCount++;
        // Leaves the token unspent, so the same one can be tried again once the switch is off.
        if (FailRefreshWith500)
            return Error(HttpStatus.ServerError, "Fake server failure.");
        if (request.RefreshToken is not { } token || HolderOf(token, _refreshTokens) is not { } account)
            return Error(HttpStatus.Unauthorized, "Invalid refresh token.");

        // The old token is gone before the reply is made. When that reply is then dropped, the
        // client still holds the spent token, and its next refresh gets a 401.
        _refreshTokens.Remove(token);
        var tokens = IssueTokens(account);
        if (DropNextRefreshResponse)
        {
            DropNextRefreshResponse = false;
            return TransportFailure("Fake response was lost.");
        }

        _hasSuccessfulRefresh = true;
        return Success(tokens);
    }

    private Account? Authorize(IReadOnlyDictionary<string, string>? headers) =>
        headers?.GetValueOrDefault("Authorization") is { } value
        && value.StartsWith(BearerScheme, StringComparison.OrdinalIgnoreCase)
            ? HolderOf(value[BearerScheme.Length..], _bearerTokens)
            : null;

    /// <summary>
    /// Counting starts after the first delivered refresh by any account and covers this login
    /// alone. Requests 1 to 4 pass; the 5th resets the password and clears the tokens but is itself
    /// still answered, because Authorize ran earlier. The 6th gets a 401, and so does the refresh
    /// that follows. The counter keeps growing past 5, so the reset happens once.
    /// </summary>
    private void CountTowardsPasswordReset(Account caller)
    {
        if (!_hasSuccessfulRefresh || caller.Login != ResetLogin)
            return;
        if (++_authorizedRequestsAfterRefresh != RequestsBeforeReset + 1)
            return;

        ResetPassword(ResetLogin, _settings.ResetPassword);
        ExpireBearerTokens();
    }

    private RefreshTokenResponseData IssueTokens(Account account)
    {
        var bearerToken = $"fake-bearer-{StringExtensions.GenerateId()}";
        var refreshToken = $"fake-refresh-{StringExtensions.GenerateId()}";
        _bearerTokens[bearerToken] = new Grant(account.Id, _clock.UtcNow + BearerLifetime);
        _refreshTokens[refreshToken] = new Grant(account.Id, _clock.UtcNow + RefreshLifetime);
        return new RefreshTokenResponseData(bearerToken, refreshToken);
    }

    private void RevokeRefreshTokens(Account account)
    {
        foreach (var (token, grant) in _refreshTokens)
        {
            // Removing entries while enumerating is allowed here: Dictionary.Remove does not
            // invalidate a running enumerator in modern .NET.
            if (grant.UserId == account.Id)
                _refreshTokens.Remove(token);
        }
    }

    /// <summary>
    /// The expiry is exclusive: a bearer issued at second 0 with a lifetime of 20 seconds is
    /// already refused at second 20.
    /// </summary>
    private Account? HolderOf(string token, Dictionary<string, Grant> grants) =>
        grants.TryGetValue(token, out var grant) && grant.Expiry > _clock.UtcNow
            ? _accounts.GetValueOrDefault(grant.UserId)
            : null;

    /// <summary>
    /// A null login equals no account and gives null. Case is ignored, so "Pilot" finds "pilot".
    /// </summary>
    private Account? FindAccount(string? login) =>
        _accounts.Values.FirstOrDefault(account => account.Login.Equals(login, StringComparison.OrdinalIgnoreCase));

    private ProfileData ProfileOf(Account account) =>
        new(account.User, account.Records, [.. GroupsOf(account.Id).Select(Snapshot)]);

    private readonly record struct Grant(int UserId, DateTimeOffset Expiry);

    private sealed class Account(int id, string login)
    {
        public int Id => id;

        public string Login => login;

        /// <summary>
        /// Shows the login with a capital, "falcon" as "Falcon"; an empty login would throw on
        /// login[0].
        /// </summary>
        public UserData User => new(id, char.ToUpperInvariant(login[0]) + login[1..]);

        public required string Password { get; set; }

        public List<RecordData> Records { get; } = [];
    }
}

/*
 * Checks how VestroApiClient handles its bearer and refresh tokens when calls overlap, fail or are
 * cancelled. A Session starts with only the stored refresh token r0, so its first call must
 * refresh before it can send anything. Tests answer waiting requests by name and token, which
 * fixes the order of events exactly. Saved, Losses and Waiting then show what was stored, how
 * often the session ended and what is still unsent.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.App.Network;
using Zephlin.Scripts.Network;
using Zephlin.Tests.Backend;

namespace Zephlin.Tests.Game.App.Network;

public sealed class TokenTests
{
    [Fact]
    public void Calls_that_meet_an_expired_token_share_one_refresh_which_no_caller_can_cancel()
    {
        using var session = new Session().Active();
        using var impatience = new CancellationTokenSource();
        Task<ApiResult<ProfileData>>[] calls = [session.Call(impatience.Token), session.Call(), session.Call()];

        // Two calls learn that b1 has expired and wait for one refresh. The third hears of it only
        // after b2 has arrived, so it must retry with b2 and not refresh again.
        session.Network.Answer("GetProfile b1", 401).Answer("GetProfile b1", 401);
        impatience.Cancel();
        session.Network.Answer("RefreshToken", 200, Tokens(2)).Answer("GetProfile b1", 401);
        // Only two retries are sent, as the first caller has gone. A 403 is handed to its caller
        // and does not count as an expired token.
        session.Network.Answer("GetProfile b2", 200).Answer("GetProfile b2", 403);

        Assert.Empty(session.Network.Waiting);
        Assert.True(calls[0].IsCanceled);
        Assert.Equal([200, 403], calls[1..].Select(call => session.Game.Await(call).StatusCode));
        Assert.Equal(["r1", "r2"], session.Saved);
    }

    [Fact]
    public void A_failed_refresh_is_not_tried_again_for_two_seconds()
    {
        using var session = new Session();
        session.Call().Forget();
        session.Network.Answer("RefreshToken", 500);

        // At 1.9 seconds a call gets the earlier error back without a request. At 2.0 a new
        // refresh goes out.
        session.Game.Wait(1.9);
        Assert.Equal("Server returned HTTP 500.", session.Game.Await(session.Call()).Error);
        session.Game.Wait(0.1);
        session.Call().Forget();

        Assert.Equal(["RefreshToken"], session.Network.Waiting);
    }

    /// <summary>
    /// Either the refresh itself gets 401, or it succeeds and the fresh b2 is refused as well. Both
    /// end the session, and two calls failing together must report that once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_refresh_or_a_second_refusal_ends_the_session_once(bool isRefreshRefused)
    {
        using var session = new Session().Active();
        var first = session.Call();
        var second = session.Call();

        session.Network.Answer("GetProfile b1", 401).Answer("GetProfile b1", 401);
        session.Network.Answer("RefreshToken", isRefreshRefused ? 401 : 200, Tokens(2));
        if (!isRefreshRefused)
            session.Network.Answer("GetProfile b2", 401).Answer("GetProfile b2", 401);

        // A refused refresh cancels both calls. When b2 is refused, the first call ends without
        // being cancelled and ends the session, which cancels the second. The null saved last
        // clears the stored token.
        Assert.Equal((isRefreshRefused, true, 1), (first.IsCanceled, second.IsCanceled, session.Losses));
        Assert.Null(session.Saved[^1]);
        Assert.Equal("Sign-in is required.", session.Game.Await(session.Call()).Error);
    }

    [Fact]
    public void A_refresh_of_the_old_session_cannot_touch_the_tokens_of_a_new_sign_in()
    {
        using var session = new Session();
        var old = session.Call();

        session.Api.SignInAsync("a", "b", default).Forget();
        // The reply to the old refresh comes after the sign-in. Its r1 must be neither saved nor
        // used, or it would replace r9.
        session.Network.Answer("SignIn", 200, Tokens(9)).Answer("RefreshToken", 200, Tokens(1));
        session.Call().Forget();

        Assert.True(old.IsCanceled);
        Assert.Equal(["r9"], session.Saved);
        Assert.Equal(["GetProfile b9"], session.Network.Waiting);
    }

    [Fact]
    public void Nothing_is_sent_while_the_new_token_cannot_be_saved()
    {
        using var session = new Session { CanSave = false };
        var first = session.Call();
        session.Network.Answer("RefreshToken", 200, Tokens(1));

        // The server has replaced r0 by now, so going on with an unsaved r1 would leave nothing
        // valid for a restart. Both calls fail with the save error, and no profile request is
        // sent.
        Assert.All(
            [first, session.Call()],
            call => Assert.Equal(VestroApiClient.TokenSaveError, session.Game.Await(call).Error)
        );
        // The client still holds r1, so the next call saves it and goes ahead without another
        // refresh.
        session.CanSave = true;
        session.Call().Forget();

        Assert.Equal(["r1"], session.Saved);
        Assert.Equal(["GetProfile b1"], session.Network.Waiting);
    }

    /// <summary>
    /// The second reply has both tokens but no profile. It still leaves no token behind, so the
    /// whole reply is checked before it takes effect.
    /// </summary>
    [Theory]
    [InlineData("""{"bearerToken":"b"}""", "Server returned invalid tokens.")]
    [InlineData("""{"bearerToken":"b","refreshToken":"r"}""", "Server returned an invalid user profile.")]
    public void An_unusable_sign_in_reply_changes_nothing(string reply, string error)
    {
        using var session = new Session();
        var signIn = session.Api.SignInAsync("a", "b", default);

        session.Network.Answer("SignIn", 200, reply);

        Assert.Equal((error, false), (session.Game.Await(signIn).Error, session.Api.HasAuthenticationToken));
    }

    /// <summary>
    /// Bearer and refresh token share a number, so Tokens(2) gives b2 and r2 and a test can tell
    /// which reply is in use.
    /// </summary>
    private static string Tokens(int number) =>
        $$"""{"bearerToken":"b{{number}}","refreshToken":"r{{number}}","profile":{"user":{"id":1,"name":"A"} } }""";

    /// <summary>A client that has been handed a stored refresh token.</summary>
    private sealed class Session : IDisposable
    {
        public Session()
        {
            Api = new VestroApiClient(new VestroApiConfig(), new HttpApiClient(Network), Game.Host.Clock);
            Api.AuthorizationLost.Subscribe(_ => Losses++);
            Api.InitializeAuthentication("r0", SaveAsync);
        }

        public TestGame Game { get; } = TestGame.Empty();
        public ScriptedSender Network { get; } = new();
        public VestroApiClient Api { get; }
        /// <summary>
        /// Tokens in the order in which they were saved; null stands for clearing the store.
        /// </summary>
        public List<string?> Saved { get; } = [];
        public int Losses { get; private set; }
        public bool CanSave { get; set; } = true;

        public Task<ApiResult<ProfileData>> Call(CancellationToken cancellation = default) =>
            Api.GetProfileAsync(cancellation);

        /// <summary>
        /// Takes the session past its first refresh: b1 is in use, r1 is saved and nothing is
        /// waiting. Returns itself so that it fits in a using declaration.
        /// </summary>
        public Session Active()
        {
            Call().Forget();
            Network.Answer("RefreshToken", 200, Tokens(1)).Answer("GetProfile b1", 200);
            return this;
        }

        public void Dispose() => Game.Dispose();

        private Task SaveAsync(string? token)
        {
            // The throw happens before Add is called, so a failed save leaves no entry in Saved.
            Saved.Add(CanSave ? token : throw new IOException("The disk is full."));
            return Task.CompletedTask;
        }
    }
}

/*
 * Plays the server behind IHttpRequestSender without a network. SendAsync waits out a fixed
 * latency, then Route picks a handler by the end of the URL, and Success, Error or
 * TransportFailure shapes the reply. The handlers for accounts and groups work on dictionaries
 * that the constructor fills. Sign-in and refresh are open to anyone; the other endpoints need a
 * valid bearer token.
 */
using Newtonsoft.Json;
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Network;
using static Zephlin.Scripts.App.Network.Constants;

namespace Zephlin.Scripts.App.Network;

/// <summary>A backend in memory, for the demo and for tests. It starts from the same seed every time and keeps nothing.</summary>
public sealed partial class FakeVestroHttpRequestSender : IHttpRequestSender
{
    private const string TAKE_OFF_MISSION_ID = "mission_take_off";

    private static readonly TimeSpan Latency = TimeSpan.FromMilliseconds(350);

    private readonly FakeBackendSettings _settings;
    private readonly FrameLoop _loop;
    private readonly GameClock _clock;

    public FakeVestroHttpRequestSender(FakeBackendSettings settings, FrameLoop loop, GameClock clock)
    {
        _settings = settings;
        _loop = loop;
        _clock = clock;

        // Ids are given out from 1 in call order: pilot 1, coach 2, falcon 3 and so on up to
        // pilot2 with 8. The groups below refer to these numbers, so a new account belongs at the
        // end.
        SeedAccount(ResetLogin, takeOffMilliseconds: 42_350);
        SeedAccount("coach");
        SeedAccount("falcon", takeOffMilliseconds: 38_720);
        SeedAccount("swift", takeOffMilliseconds: 47_180);
        SeedAccount("raven", takeOffMilliseconds: 44_640);
        SeedAccount("kestrel");
        SeedAccount("heron");
        SeedAccount("pilot2");
        // Account 1 curates falcon, swift and raven; account 2 curates kestrel and heron. Snapshot
        // looks these ids up, so the accounts must be seeded first.
        AddGroup("FPV Team", settings.FpvTeamEnterCode, metadata: null, curatorId: 1, memberIds: [3, 4, 5]);
        AddGroup("Training Group", settings.TrainingGroupEnterCode, metadata: null, curatorId: 2, memberIds: [6, 7]);
    }

    public bool IsOffline { get; set; }

    public async Task<HttpResponseData> SendAsync(
        string url,
        string method,
        string? body,
        IReadOnlyDictionary<string, string>? headers,
        int timeoutSeconds,
        CancellationToken cancellation
    )
    {
        await _loop.Delay(Latency, cancellation);
        // Checked after the delay, so a switch flipped while a request is waiting still decides
        // its outcome.
        if (IsOffline)
            return TransportFailure("Fake network is offline.");
        if (!method.Equals("POST", StringComparison.OrdinalIgnoreCase))
            return Error(HttpStatus.MethodNotAllowed, "Method not allowed.");

        // Handlers read the body inside Route, so malformed JSON from any endpoint ends here as a
        // 400.
        try
        {
            return Route(url, body, headers);
        }
        catch (JsonException)
        {
            return Error(HttpStatus.BadRequest, "Invalid JSON.");
        }
    }

    /// <summary>
    /// With no record the body is an empty string, not a JSON value.
    /// </summary>
    private static HttpResponseData Success(object? record = null) =>
        new(HttpStatus.Ok, record is null ? "" : WireJson.Write(record), Error: null, HasTransportError: false);

    private static HttpResponseData Error(long status, string message) =>
        new(status, WireJson.Write(new { message }), message, HasTransportError: false);

    /// <summary>
    /// Stands for a request without an HTTP reply: no status, no body, just the error text.
    /// </summary>
    private static HttpResponseData TransportFailure(string message) =>
        new(HttpStatus.None, Body: null, message, HasTransportError: true);

    private HttpResponseData Route(string url, string? body, IReadOnlyDictionary<string, string>? headers)
    {
        if (Is(Endpoints.SignIn))
            return SignIn(Read<SignInUserRequestData>());
        if (Is(Endpoints.RefreshToken))
            return Refresh(Read<RefreshTokenRequestData>());
        // The two endpoints above come first because a client without a valid bearer token must be
        // able to reach them.
        if (Authorize(headers) is not { } caller)
            return Error(HttpStatus.Unauthorized, "Unauthorized.");

        // Runs before the endpoint is chosen, so an unknown path counts too.
        CountTowardsPasswordReset(caller);
        return Is(Endpoints.GetProfile) ? Success(ProfileOf(caller))
            : Is(Endpoints.AddRecord) ? AddRecord(caller, Read<AddUserRecordRequestData>())
            : Is(Endpoints.Groups.GetGroup) ? GetGroup(caller.Id, Read<GetGroupRequestData>())
            : Is(Endpoints.Groups.Create) ? CreateGroup(caller.Id, Read<CreateGroupRequestData>())
            : Is(Endpoints.Groups.Join) ? JoinGroup(caller.Id, Read<JoinGroupRequestData>())
            : Is(Endpoints.Groups.Update) ? UpdateGroup(caller.Id, Read<UpdateGroupRequestData>())
            : Is(Endpoints.Groups.Leave) ? LeaveGroup(caller.Id, Read<LeaveGroupRequestData>())
            : Is(Endpoints.Groups.Delete) ? DeleteGroup(caller.Id, Read<DeleteGroupRequestData>())
            : Is(Endpoints.Groups.TransferCurator) ? TransferCurator(caller.Id, Read<TransferGroupCuratorRequestData>())
            : Is(Endpoints.Groups.RemoveUser) ? RemoveUser(caller.Id, Read<RemoveUserFromGroupRequestData>())
            : Error(HttpStatus.NotFound, "Fake endpoint not found.");

        // The slash in front makes the match start at a path segment, whatever host and API path
        // come before it.
        bool Is(string path) => url.EndsWith($"/{path}", StringComparison.OrdinalIgnoreCase);

        // Called just in the branch that matched, so a body is parsed as the type of its own
        // endpoint.
        T Read<T>()
            where T : struct => WireJson.Read<T>(body ?? "");
    }
}

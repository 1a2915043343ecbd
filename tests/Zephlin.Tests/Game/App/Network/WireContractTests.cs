/*
 * Fixes the exact form of requests and the reading of replies, so that a change in serialization
 * shows up here. The request test sends each call through the real web sender to a loopback server
 * and compares path, authorization and body line by line. The reply tests need no connection: Read
 * passes one scripted status and body through HttpApiClient and returns the result.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Launcher;
using Zephlin.Scripts.App.Network;
using Zephlin.Scripts.Network;
using Zephlin.Tests.Backend;

namespace Zephlin.Tests.Game.App.Network;

public sealed class WireContractTests
{
    private const string Unreadable = "Response deserialization failed.";

    [Fact]
    public void Every_request_reaches_the_server_in_its_exact_form()
    {
        const string Tokens = """{"bearerToken":"B","refreshToken":"R","profile":{"user":{"id":7,"name":"Юля"}}}""";
        // Every call gets this same reply, whether it fits or not. Only the requests are checked,
        // so the results below are ignored.
        using var server = new LoopbackServer { Answer = _ => LoopbackServer.Reply(200, Tokens) };
        using var game = TestGame.Empty(DriverOptions.WithBackend(new Deployment().WithServer(server.Url, server.Pin)));
        var sender = new EngineWebRequestSender(
            new CertificateValidationPolicy(server.Url, server.Pin, game.Host.Clock)
        );
        // The base address ends in a slash, while the expected paths have no doubled one.
        using var api = new VestroApiClient(new() { BaseUrl = server.Url + "/" }, new(sender), game.Host.Clock);
        // Only a refresh token is known, so the first GetProfile sends two requests: RefreshToken
        // without authorization, then GetProfile with the new bearer B.
        api.InitializeAuthentication("stored", _ => Task.CompletedTask);

        game.Await(api.GetProfileAsync(default));
        game.Await(api.SignInAsync("юля", " па\"роль ", default));
        game.Await(api.AddRecordAsync(new("mission_take_off", TimeSpan.FromMilliseconds(62_500)), default));
        game.Await(api.AddRecordAsync(new("m", TimeSpan.FromMinutes(1)), default));
        game.Await(api.GetGroupAsync(1001, default));
        game.Await(api.CreateGroupAsync(new("Стрижи", "77", """{"version":1}"""), default));
        game.Await(api.JoinGroupAsync(new(0, 5, "77"), default));
        game.Await(api.UpdateGroupAsync(new(5, NewName: "Ёж"), default));
        game.Await(api.UpdateGroupAsync(new(5, NewEnterCode: "", Metadata: "{}"), default));
        game.Await(api.LeaveGroupAsync(5, default));
        game.Await(api.DeleteGroupAsync(5, default));
        game.Await(api.TransferCuratorAsync(new(5, 3), default));
        game.Await(api.RemoveUserAsync(new(5, 3), default));

        // Members that were not set are left out, but zero and empty text are sent, so an empty
        // enter code differs from an unchanged one. Times use the constant TimeSpan format: 62,500
        // ms becomes 00:01:02.5000000, and a whole minute has no fraction.
        Assert.Equal(
            """
            /api/v1/Users/RefreshToken - {"refreshToken":"stored"}
            /api/v1/Users/GetProfile Bearer B
            /api/v1/Users/SignIn - {"login":"юля","password":" па\"роль "}
            /api/v1/Users/AddRecord Bearer B {"missionId":"mission_take_off","lapTime":"00:01:02.5000000"}
            /api/v1/Users/AddRecord Bearer B {"missionId":"m","lapTime":"00:01:00"}
            /api/v1/Groups/GetGroup Bearer B {"groupId":1001}
            /api/v1/Groups/Create Bearer B {"newGroupName":"Стрижи","enterCode":"77","metadata":"{\"version\":1}"}
            /api/v1/Groups/Join Bearer B {"userId":0,"groupId":5,"enterCode":"77"}
            /api/v1/Groups/Update Bearer B {"groupId":5,"newName":"Ёж"}
            /api/v1/Groups/Update Bearer B {"groupId":5,"newEnterCode":"","metadata":"{}"}
            /api/v1/Groups/Leave Bearer B {"groupId":5}
            /api/v1/Groups/Delete Bearer B {"groupId":5}
            /api/v1/Groups/TransferCurator Bearer B {"groupId":5,"newCuratorUserId":3}
            /api/v1/Groups/RemoveUser Bearer B {"groupId":5,"userId":3}
            """.Split('\n'),
            server.Requests.Select(sent =>
                $"{sent.Path} {sent.Headers.GetValueOrDefault("Authorization", "-")} {sent.Body}".Trim()
            )
        );
        // A request without a body, such as GetProfile, must not declare a content type.
        Assert.All(
            server.Requests,
            sent =>
                Assert.Equal(
                    ("POST", "application/json", sent.Body == "" ? null : "application/json"),
                    (sent.Method, sent.Headers["Accept"], sent.Headers.GetValueOrDefault("Content-Type"))
                )
        );
    }

    [Fact]
    public void A_reply_is_read_whatever_its_case_with_nulls_as_absent_and_unknown_members_ignored()
    {
        // $ref is skipped like any unknown member, and a name that looks like a date stays text as
        // it was sent.
        var profile = Read<ProfileData>(
            200,
            """
            {"User":{"$ref":"1","ID":7,"name":"2026-01-01T00:00:00Z"},"extra":[1],"groups":[{"id":null,"participants":[{"user":null}]}],
             "records":[{"missionId":"m","lapTime":"00:00:38.72"},{"lapTime":"-1.02:00:00"}]}
            """
        ).Value;

        Assert.Equal(new UserData(7, "2026-01-01T00:00:00Z"), profile.User);
        // "-1.02:00:00" is minus one day and two hours, that is -26 hours. The second record has
        // no mission id and is still accepted.
        Assert.Equal(
            [new("m", TimeSpan.FromMilliseconds(38_720)), new(null, TimeSpan.FromHours(-26))],
            profile.Records
        );
        Assert.Equal([default], Assert.Single(profile.Groups!).Participants);
    }

    /// <summary>
    /// The status is judged before the body: 204 counts as empty and 302 as a failure, even with
    /// valid JSON. Otherwise one wrong value at any depth fails the whole reply. The id with twenty
    /// digits overflows a long, and "42" is refused as a time, although TimeSpan.Parse would read
    /// it as 42 days.
    /// </summary>
    [Theory]
    [InlineData(200, " \r\n", "Server returned an empty response.")]
    [InlineData(204, "{}", "Server returned an empty response.")]
    [InlineData(302, "{}", "Server returned HTTP 302.")]
    [InlineData(200, "null", Unreadable)]
    [InlineData(200, "/* */", Unreadable)]
    [InlineData(200, "\"\"", Unreadable)]
    [InlineData(200, "7", Unreadable)]
    [InlineData(200, "<html>", Unreadable)]
    [InlineData(200, "[]", Unreadable)]
    [InlineData(200, "{} {}", Unreadable)]
    [InlineData(200, """{"user":{"id":1""", Unreadable)]
    [InlineData(200, """{"user":{"id":"1"}}""", Unreadable)]
    [InlineData(200, """{"user":{"id":99999999999999999999}}""", Unreadable)]
    [InlineData(200, """{"user":{"name":5}}""", Unreadable)]
    [InlineData(200, """{"user":""}""", Unreadable)]
    [InlineData(200, """{"records":""}""", Unreadable)]
    [InlineData(200, """{"records":[null]}""", Unreadable)]
    [InlineData(200, """{"records":[{"lapTime":"42"}]}""", Unreadable)]
    [InlineData(200, """{"groups":[{"participants":[{"isCurator":1}]}]}""", Unreadable)]
    public void A_bad_reply_is_a_failure_with_its_status(long status, string body, string error) =>
        Assert.Equal(ApiResult<ProfileData>.Failure(status, error), Read<ProfileData>(status, body));

    /// <summary>
    /// Permission for an empty reply covers a missing body only. The text null is still a body, and
    /// fails with a message of its own.
    /// </summary>
    [Fact]
    public void An_empty_reply_succeeds_where_it_is_allowed_but_a_null_does_not()
    {
        Assert.True(Read<LeaveGroupResponseData>(200, "", allowEmpty: true).IsSuccess);
        Assert.Equal(
            "Server response deserialization returned null.",
            Read<LeaveGroupResponseData>(200, "null", allowEmpty: true).Error
        );
    }

    /// <summary>
    /// The call is started but not awaited, since it can finish only after the scripted answer.
    /// With no token the request waits under the plain name Call.
    /// </summary>
    private static ApiResult<T> Read<T>(long status, string body, bool allowEmpty = false)
    {
        using var game = TestGame.Empty();
        var network = new ScriptedSender();
        var call = new HttpApiClient(network).SendAsync<object, T>("/Call", "POST", null, null, 1, default, allowEmpty);
        network.Answer("Call", status, body);
        return game.Await(call);
    }
}

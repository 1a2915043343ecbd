/*
 * Checks how a pilot's group is kept in step with the server through GroupsContext commands and a
 * GroupsEntity that carries them out. Each test builds a Store, which signs in against a scripted
 * network and takes the first group reply, so a test starts with a group loaded and no request
 * waiting. It then executes a command or lets game time pass, answers the requests one by one in
 * the order they must appear, and reads the outcome from the context. Failures reach the Messages
 * list through RequestFailed, and some tests add their own success lines to it.
 */
using Zephlin.Scripts.App.Network;
using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.Groups;
using Zephlin.Scripts.Network;
using Zephlin.Tests.Backend;

namespace Zephlin.Tests.Game.App.Groups;

public sealed class GroupsStoreTests
{
    /// <summary>
    /// Names a waiting request by the last part of its path and its bearer token, here the "b" that
    /// the sign-in reply in Store hands out.
    /// </summary>
    private const string Fetch = "GetGroup b";

    /// <summary>
    /// A 403 or 404 means the pilot has no such group any more, so it is dropped. Other failures,
    /// such as 503 or 400, say nothing about membership and leave the last known group in place.
    /// </summary>
    [Theory]
    [InlineData(403, false, "Недостаточно прав для выполнения операции.")]
    [InlineData(404, false, "Группа не найдена.")]
    [InlineData(503, true, "Сервер временно недоступен.")]
    [InlineData(400, true, "Server returned HTTP 400.")]
    public void Only_a_refusal_drops_the_group_and_only_a_refresh_on_demand_reports(
        long status,
        bool isKept,
        string message
    )
    {
        using var store = new Store();
        // Thirty seconds bring the background refresh due. Its 500 must stay silent: the final
        // assertion allows one message only, the one from the refresh on demand.
        store.Game.Wait(30);
        store.Network.Answer(Fetch, 500);

        store.Context.RefreshGroupsCommand.Execute(Unit.Default);
        store.Network.Answer(Fetch, status);

        Assert.Equal(isKept, store.Context.UserGroup is not null);
        Assert.Equal([message], store.Messages);
    }

    [Fact]
    public void A_request_during_a_background_refresh_is_refused_and_unchanged_data_changes_nothing()
    {
        using var store = new Store();
        var before = store.Context.UserGroup;
        // Leaves a background fetch unanswered, so the leave command meets a request in progress.
        // It is refused at once rather than queued, which is why nothing waits after the fetch is
        // answered.
        store.Game.Wait(30);

        store.Context.LeaveGroupCommand.Execute(5);
        store.Network.Answer(Fetch, 200, Reply());

        Assert.Equal(["Предыдущий запрос ещё выполняется."], store.Messages);
        Assert.Empty(store.Network.Waiting);
        // The reply equals the data already held, so the very same object must stay in place, not
        // an equal copy.
        Assert.Same(before, store.Context.UserGroup);
    }

    /// <summary>
    /// The first argument is raw JSON for the metadata member: null, or a JSON string that itself
    /// holds JSON. For example, the fifth row puts "{\"version\":2}" on the wire, which unpacks to
    /// an object with version 2 and is turned down even though the change itself is empty.
    /// </summary>
    [Theory]
    [InlineData("null", "[1]", "Некорректный формат изменений метаданных.")]
    [InlineData("null", """{"iconColor":"#FF00AA"}""", "Некорректный цвет иконки.")]
    [InlineData("null", """{"challengeMissionId":null}""", "Некорректное изменение метаданных.")]
    [InlineData("null", """{"theme":"dark"}""", "Неизвестное поле метаданных.")]
    [InlineData("\"{\\\"version\\\":2}\"", "{}", "Версия метаданных группы не поддерживается.")]
    [InlineData("\"oops\"", "{}", "Метаданные группы повреждены.")]
    public void Changes_that_do_not_fit_the_servers_latest_metadata_are_not_sent(
        string onServer,
        string changes,
        string message
    )
    {
        using var store = new Store();

        // A metadata change is checked against a fresh copy of the group, so a fetch goes out
        // before any update. When the check fails the update never follows, and Waiting stays
        // empty.
        store.Context.UpdateGroupCommand.Execute(new(5, Metadata: changes));
        store.Network.Answer(Fetch, 200, Reply(onServer));

        Assert.Equal([message], store.Messages);
        Assert.Empty(store.Network.Waiting);
    }

    [Fact]
    public void Bad_data_in_the_fetch_after_a_change_does_not_fail_the_change()
    {
        using var store = new Store();
        store.Context.GroupUpdated.Merge(store.Context.CuratorTransferred).Subscribe(_ => store.Messages.Add("done"));

        store.Context.UpdateGroupCommand.Execute(new(5, NewName: "Б"));
        // A change of name alone is sent without a fetch before it; the fetch comes afterwards.
        // Its "{}" holds no group, yet the update already succeeded and is still reported as done.
        store.Network.Answer("Update b", 200, "").Answer(Fetch, 200, "{}");
        store.Context.TransferCuratorCommand.Execute(new(5, 2));
        store.Network.Answer("TransferCurator b", 204).Answer(Fetch, 200, "{}");

        Assert.Equal(["done", "done"], store.Messages);
        // The scripted group lists user 2 before user 1, so false then true is the state from
        // before the transfer: an unusable fetch leaves the last good data alone.
        Assert.Equal([false, true], store.Context.UserGroup!.Participants.Select(member => member.IsCurator));
    }

    [Fact]
    public void A_join_answered_with_nothing_fetches_the_group()
    {
        using var store = new Store();
        store.Context.GroupJoined.Subscribe(group => store.Messages.Add($"joined {group.Id}"));

        store.Context.JoinGroupCommand.Execute(new(1, 5, "code"));
        // The empty join reply gives no group to announce, so GroupJoined can fire only after the
        // fetch that follows has brought group 5.
        store.Network.Answer("Join b", 200, "").Answer(Fetch, 200, Reply());

        Assert.Equal(["joined 5"], store.Messages);
    }

    /// <summary>
    /// The metadata goes in as raw JSON, so text must bring its own quotes. The space between
    /// closing braces is needed, because two in a row cannot be plain content in a $$ string.
    /// </summary>
    private static string Group(string metadata = "null") =>
        $$"""{"id":5,"metadata":{{metadata}},"participants":[{"user":{"id":2} },{"user":{"id":1},"isCurator":true}]}""";

    private static string Reply(string metadata = "null") => $$"""{"group":{{Group(metadata)}} }""";

    /// <summary>User 1, the curator of group 5, just after signing in.</summary>
    private sealed class Store : IDisposable
    {
        private readonly GroupsEntity _entity;

        public Store()
        {
            var config = new VestroApiConfig();
            var auth = new AuthContext();
            var api = new VestroApiClient(config, new HttpApiClient(Network), Game.Host.Clock);
            // The entity and the message subscription are in place before the profile is set, so
            // the first fetch and any failure are seen.
            _entity = new GroupsEntity(Context, auth, api, config, Game.Host.Loop);
            Context.RequestFailed.Subscribe(Messages.Add);

            api.InitializeAuthentication(null, _ => Task.CompletedTask);
            // The task is not awaited yet: it can finish only after the network has been given its
            // answer below.
            var signIn = api.SignInAsync("a", "b", default);
            Network.Answer(
                "SignIn",
                200,
                $$"""{"bearerToken":"b","refreshToken":"r","profile":{"user":{"id":1,"name":"A"},"groups":[{{Group()}}]} }"""
            );
            // Setting the profile makes the entity fetch the group. That fetch is answered here,
            // so it cannot hold up a test's first command.
            auth.ServerProfile.Value = Game.Await(signIn).Value.Profile;
            Network.Answer(Fetch, 200, Reply());
        }

        public TestGame Game { get; } = TestGame.Empty();
        public ScriptedSender Network { get; } = new();
        public GroupsContext Context { get; } = new();
        public List<string> Messages { get; } = [];

        public void Dispose()
        {
            // The entity goes first because it works on the game's loop and clock.
            _entity.Dispose();
            Game.Dispose();
        }
    }
}

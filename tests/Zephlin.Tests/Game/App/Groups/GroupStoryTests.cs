/*
 * Plays the group feature through its screens against a fake backend, from creating and joining a
 * group to flying its challenge, handing it over and leaving it. GameDriver clicks captions, fills
 * fields and lets time pass, and the checks read what is on screen. Operations describes each
 * request as a way to reach it, the clicks that send it and a test for success, so two theories
 * can run them all through a lost connection and a lost sign-in. The private helpers hold the
 * repeated form filling and flying, and read the tiles and rankings from the top modal.
 */
using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.Groups;
using Zephlin.Scripts.UI.Elements;
using Zephlin.Scripts.UI.Leaderboards;

namespace Zephlin.Tests.Game.App.Groups;

public sealed class GroupStoryTests
{
    /// <summary>
    /// Compared with the text on screen, so it must match the game's wording exactly.
    /// </summary>
    private const string Unreachable = "Не удалось подключиться к серверу.";

    // The pilot, the way to the request from the group's screen, and what shows once it has succeeded.
    private static readonly Dictionary<string, Operation> Operations = new()
    {
        ["create"] = new("pilot2", game => FillNewGroup(game), ["Создать"], game => game.Shows("Куратор:")),
        ["join"] = new("pilot2", game => FillJoin(game, "1002", "2222"), ["Вступить"], game => game.Shows("Куратор:")),
        ["edit"] = new(
            "coach",
            game => game.Click("Информация").Click("Редактировать").Fill("Название группы", "Совы"),
            ["Сохранить", "ПРИМЕНИТЬ"],
            game => game.Shows("Совы") && !game.Shows("Редактирование")
        ),
        ["challenge"] = new(
            "coach",
            game => game.Click("Сменить челлендж"),
            ["Посадка"],
            game => game.Shows("Начать") && game.Shows("Посадка")
        ),
        ["transfer"] = new(
            "coach",
            game => game.Click("Информация").Click("Передать права").Click("Heron"),
            ["Передать"],
            game => game.Shows("Вы участник") && !game.Shows("ПЕРЕДАЧА ПРАВ")
        ),
        ["remove"] = new(
            "coach",
            game => game.Click("Информация").Click("Удалить участника"),
            ["УДАЛИТЬ"],
            game => game.Shows("Информация") && !game.Shows("Kestrel"),
            Retry: "ПОВТОРИТЬ"
        ),
        ["leave"] = new(
            "heron",
            game => game.Click("Информация"),
            ["Выйти из группы", "ВЫЙТИ"],
            game => game.Shows("Вы пока не состоите")
        ),
        ["delete"] = new(
            "coach",
            game => game.Click("Информация"),
            ["Удалить группу", "УДАЛИТЬ"],
            game => game.Shows("Вы пока не состоите")
        ),
    };

    /// <summary>
    /// Hands xUnit just the names, since the delegates in Operation cannot be serialised into a
    /// test case. The theories look the record up again.
    /// </summary>
    public static TheoryData<string> OperationNames => [.. Operations.Keys];

    /// <summary>
    /// One long story in which each step needs the state left by the one before: the new group's id
    /// 1003, its changed password, and the two flown times. Switching pilots keeps the same
    /// backend, so one pilot sees what the other did.
    /// </summary>
    [Fact]
    public void A_group_is_made_joined_flown_in_handed_over_and_thinned_out()
    {
        using var game = TestGame.InLobby(DriverOptions.Demo);
        Assert.True(game.SignIn("pilot2").Click("Группа").Shows("Pilot2"));
        FillNewGroup(game).Click(Tiles(game)[1]).Click("Создать").UntilText("Куратор:");
        game.Click("Информация").Click("Редактировать").Click(Tiles(game)[^1]).Fill("Новый пароль", "сова");
        game.Click("Сохранить").Click("ПРИМЕНИТЬ").Until(() => !game.Shows("Редактирование")).UntilText("1003");
        game.Click("Челлендж").Click("Сменить челлендж").Click("Висение").UntilText("Начать");
        // Shows that three separate edits add up in one metadata text: the second icon tile picked
        // at creation, the last colour tile picked in the edit form, and the mission chosen
        // afterwards.
        Assert.Equal(
            """{"version":1,"iconId":"bolt","iconColor":"#FF5252FF","challengeMissionId":"mission_hover"}""",
            game.Resolve<GroupsContext>().UserGroup?.MetadataRaw
        );
        // Three seconds of dawdling make this time slower than Kestrel's later one.
        FlyChallenge(game.Click("Начать"), dawdleSeconds: 3).Click("Назад").UntilText("Куратор:");

        // Kestrel already belongs to a group and has to leave it before the form for joining is
        // offered.
        game.SwitchPilot("kestrel").Click("Группа").Click("Информация").Click("Выйти из группы").Click("ВЫЙТИ");
        // 4821 was the password until the edit replaced it, so it has to be turned down.
        FillJoin(game.UntilText("Вы пока не состоите"), "1003", "4821")
            .Click("Вступить")
            .UntilText("Недостаточно прав");
        // The spaces around the password are dropped before it is compared, and Enter sends the
        // form as the button would.
        game.Fill("Пароль группы", " сова ").Press(Key.Enter).UntilText("Куратор:").Wait(2);
        Assert.Equal(["1 Pilot2"], Ranking(game.Click("Челлендж").Click("Начать").Click("Дополнительно")));
        // Kestrel flies without dawdling and takes first place, both in the results and on the
        // group's screen.
        Assert.Equal(["1 Kestrel", "2 Pilot2"], Ranking(FlyChallenge(game, dawdleSeconds: 0)));
        Assert.Equal(["1 Kestrel", "2 Pilot2"], Ranking(game.Click("Назад").UntilText("Куратор:")));

        game.SwitchPilot("pilot2").Click("Группа").Click("Информация").Click("Передать права");
        game.Click("Kestrel").Click("Передать").Until(() => !game.Shows("ПЕРЕДАЧА ПРАВ"));
        // After the handover the former curator must have no button left for removing members.
        Assert.True(game.Shows("Вы участник") && game.Controls("Удалить участника") is []);

        game.SwitchPilot("kestrel").Click("Группа").Click("Информация").Click("Удалить участника");
        game.UntilText("участника «Pilot2» из группы").Click("УДАЛИТЬ").Wait(1);
        Assert.Equal(["1 Kestrel"], Ranking(game.Click("Челлендж")));
        Assert.True(game.SwitchPilot("pilot2").Click("Группа").Shows("Вы пока не состоите"));
    }

    [Theory]
    [MemberData(nameof(OperationNames))]
    public void A_request_that_failed_can_be_made_again_from_the_same_screen(string name)
    {
        var operation = Operations[name];
        using var game = TestGame.InLobby(DriverOptions.Demo);
        // Preparation runs online, so that the request itself is the one that fails.
        operation.Prepare(game.SignIn(operation.Pilot).Click("Группа"));

        game.FakeBackend.IsOffline = true;
        operation.Send(game);
        Assert.False(operation.IsDone(game));
        // Leaving and deleting show neither of these texts after a failure; the other requests
        // show at least one.
        Assert.Equal(
            name is not ("leave" or "delete"),
            game.Shows(Unreachable) || game.Shows("Изменения не отправлены.")
        );

        game.FakeBackend.IsOffline = false;
        // Removal offers "ПОВТОРИТЬ" after a failure. That click comes first and leads back to the
        // confirmation, where the usual clicks are made again. Requests without a Retry are simply
        // sent once more.
        operation.Send(operation.Retry is { } retry ? game.Click(retry) : game);
        Assert.True(operation.IsDone(game));
    }

    [Theory]
    [MemberData(nameof(OperationNames))]
    public void A_request_that_met_a_lost_authorisation_can_be_made_again_after_signing_in(string name)
    {
        var operation = Operations[name];
        using var game = TestGame.InLobby(DriverOptions.Demo).ExpectError("Authentication session has changed.");
        operation.Prepare(game.SignIn(operation.Pilot).Click("Группа"));

        game.FakeBackend.ExpireBearerTokens();
        // Both kinds must expire: with a working refresh token a client can get a new bearer token
        // and carry on unnoticed.
        game.FakeBackend.ExpireRefreshTokens();
        operation.Send(game).UntilText("Войдите снова").UntilLobby();
        Assert.False(game.Shows("Группа"));

        // Signing in does not bring the open form back, so the whole way to the request is walked
        // again before it is sent.
        operation.Send(operation.Prepare(game.SignIn(operation.Pilot).Click("Группа")));
        Assert.True(operation.IsDone(game));
    }

    [Fact]
    public void A_refresh_that_finds_the_store_busy_is_not_taken_for_the_answer_of_an_open_form()
    {
        using var game = TestGame.InLobby(DriverOptions.Demo);
        FillNewGroup(game.SignIn("pilot2").Click("Группа")).Click("Создать");

        // Runs while the creation just clicked is still under way, since no time has been let
        // pass. The refresh is turned away as busy, and that message must not show up in the form.
        game.Resolve<GroupsContext>().RefreshGroupsCommand.Execute(Unit.Default);

        Assert.False(game.Frames().Shows("Предыдущий запрос"));
        // The form's button is gone after a second, so the creation itself went through.
        Assert.Empty(game.Wait(1).Controls("Создать"));
    }

    [Fact]
    public void The_forms_say_what_is_missing_and_ask_before_dropping_changes()
    {
        using var game = TestGame.InLobby(DriverOptions.Demo);
        FillJoin(game.SignIn("pilot2").Click("Группа"), "-5", "1");
        // A negative id leaves the button unusable instead of producing a message.
        Assert.False(game.Controls("Вступить")[0].IsUsable);
        Assert.True(game.Click("Создание").Click("Создать").Shows("Укажите название группы и пароль."));
        // Typing a name clears the earlier message. The 25 letters are more than a name may hold;
        // 20 are looked for once the group exists.
        Assert.False(game.Fill("Название группы", new string('я', 25)).Shows("Укажите"));
        Assert.True(game.Click("Создать").Shows("Укажите пароль группы."));
        game.Fill("Пароль группы", "1").Press(Key.Enter).UntilText("Куратор:");
        Assert.Contains(new string('я', 20), game.Texts);

        Assert.False(game.Click("Информация").Click("Редактировать").Controls("Сохранить")[0].IsUsable);
        // The new password is the one unsaved change, and it makes Back ask first. Opening the
        // form again must start clean, so the next Back leaves without asking.
        game.Fill("Новый пароль", "2").Click("Назад").UntilText("без сохранения").Click("ВЫЙТИ");
        Assert.False(game.Click("Редактировать").Click("Назад").Shows("без сохранения"));
    }

    [Fact]
    public void A_look_that_this_game_does_not_know_gets_its_own_tiles_and_counts_as_no_change()
    {
        using var game = TestGame.InLobby(DriverOptions.Demo);
        // Goes straight to the command, because the form offers no way to pick an unknown icon or
        // colour.
        game.SignIn("pilot2")
            .Resolve<GroupsContext>()
            .CreateGroupCommand.Execute(new("А", "1", """{"iconId":"comet","iconColor":"#01020304"}"""));

        game.Wait(1).Click("Группа").Click("Информация").Click("Редактировать");

        // Just two tiles are selected, one icon and one colour, numbered in the single list where
        // icons come first. One more icon tile would therefore move the colour's number.
        Assert.Equal([16, 25], Tiles(game).Index().Where(tile => tile.Item.IsSelected).Select(tile => tile.Index));
        Assert.False(game.Controls("Сохранить")[0].IsUsable);
    }

    [Fact]
    public void Equal_times_are_ranked_by_name_and_a_member_without_a_time_is_left_out()
    {
        using var game = TestGame.InLobby(DriverOptions.Demo);
        // Keeps the backend from answering with a profile that would replace the one set below.
        game.SignIn("pilot2").FakeBackend.IsOffline = true;
        (string Name, int Seconds)[] pilots = [("Яна", 9), ("Ёж", 9), ("Анна", 9), ("Ноль", 0), ("Юра", 8)];
        var members = pilots.Select(
            (pilot, index) =>
                new Quorvane.Vestro.Shared.GroupData.ParticipantData(
                    new(8 + index, pilot.Name),
                    [new("mission_take_off", TimeSpan.FromSeconds(pilot.Seconds))],
                    IsCurator: false
                )
        );

        // The group has null metadata and so names no mission; its ranking then uses the times for
        // "mission_take_off".
        game.Resolve<AuthContext>().ServerProfile.Value = new(new(8, "Яна"), null, [new(1, "А", null, [.. members])]);

        // Equal times still get separate places, 2 to 4. "Ёж" sorts after "Анна" as in the Russian
        // alphabet, whereas by char code Ё would come first. "Ноль" has a time of 0, which counts
        // as none.
        Assert.Equal(["1 Юра", "2 Анна", "3 Ёж", "4 Яна"], Ranking(game.Click("Группа")));
    }

    /// <summary>
    /// The screen opens on joining, so the tab for creation has to be clicked first. FillJoin can
    /// skip that step.
    /// </summary>
    private static GameDriver FillNewGroup(GameDriver game) =>
        game.Click("Вступить или создать")
            .Click("Создание")
            .Fill("Название группы", "Стрижи")
            .Fill("Пароль группы", "4821");

    private static GameDriver FillJoin(GameDriver game, string id, string code) =>
        game.Click("Вступить или создать").Fill("ID группы", id).Fill("Пароль группы", code);

    /// <summary>
    /// The dawdling comes before the key is held, so it adds to the flown time. "Заново" appears
    /// when the flight is over, and the last wait leaves time for the result to be saved and the
    /// ranking to update.
    /// </summary>
    private static GameDriver FlyChallenge(GameDriver game, double dawdleSeconds) =>
        game.Click("В полёт")
            .UntilLog("GameMapState Enter")
            .Wait(0.5 + dawdleSeconds)
            .Hold(Key.R)
            .Wait(3)
            .Release(Key.R)
            .UntilText("Заново")
            .Wait(2);

    /// <summary>The form's icons, and then its colours.</summary>
    private static List<Button> Tiles(GameDriver game) =>
        [
            .. Shown<GroupEditView>(game)
                .OfType<Scripts.Framework.UI.MultipleSwitchImageItemView>()
                .Select(tile => tile.SelectButton),
        ];

    /// <summary>
    /// The first two labels of a row are its place and the pilot's name, giving texts such as "1
    /// Kestrel".
    /// </summary>
    private static IEnumerable<string> Ranking(GameDriver game) =>
        Shown<LeaderboardView>(game)
            .OfType<LeaderboardRecordView>()
            .Select(row => string.Join(' ', row.ShownWidgets().OfType<Label>().Take(2).Select(label => label.Text)));

    /// <summary>
    /// Single makes a test fail when the top modal shows no such view, or two of them, instead of
    /// reading the wrong one. A modal must be open.
    /// </summary>
    private static IEnumerable<Widget> Shown<TView>(GameDriver game)
        where TView : Widget => game.Host.UI.TopModal!.ShownWidgets().OfType<TView>().Single().ShownWidgets();

    /// <summary>
    /// Prepare stops just short of the request, and Send makes the clicks that launch it. Keeping
    /// them apart lets a test break the connection or the sign-in in between.
    /// </summary>
    private sealed record Operation(
        string Pilot,
        Func<GameDriver, GameDriver> Prepare,
        string[] Clicks,
        Func<GameDriver, bool> IsDone,
        string? Retry = null
    )
    {
        /// <summary>
        /// Clicks the captions in order, as in "Выйти из группы" and then "ВЫЙТИ", on the same
        /// driver throughout. The two seconds let the answer arrive before the caller looks at the
        /// screen.
        /// </summary>
        public GameDriver Send(GameDriver game) => Clicks.Aggregate(game, (_, caption) => game.Click(caption)).Wait(2);
    }
}

/*
 * Photographs the group screens in one game, where each round starts from the state that the last
 * one left. The first three rounds are for different pilots, and the newcomer's also creates a
 * group. InCrowd then cuts off the backend and puts a made-up profile in place of its answer,
 * which serves the two crowded rounds and the flight at the end. The member and curator rounds
 * finish by going back, because what follows may begin with a click on «Группа».
 */
using Quorvane.Vestro.Shared;
using Zephlin.Playtest.Driving;
using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.Groups.Data;

namespace Zephlin.Playtest.Gallery;

/// <summary>The group screens as a newcomer, a member and a curator see them, and with a crowded group.</summary>
internal static class GroupScreens
{
    private const string Challenge = "mission_take_off";
    private const int CrowdSize = 30;

    /// <summary>
    /// Picked by id modulo 7, so in a crowd of 30 each comes up four or five times. Among them are
    /// a very long name, one with markup and one of wide letters, to try the layout.
    /// </summary>
    private static readonly string[] Names =
    [
        "Анна Соколова",
        "Константин Константинович Рождественский-Преображенский",
        "<b>Стриж</b>",
        "night_owl_fpv",
        "Ёжик в тумане",
        "",
        "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW",
    ];

    public static void Shoot(Album album)
    {
        using var game = album.StartGame(DriverOptions.Demo);
        ShootNewcomer(album, game.SignIn("pilot2"));
        ShootMember(album, game.SwitchPilot("falcon"), "member");
        ShootCurator(album, game.SwitchPilot("pilot"), "curator");
        ShootMember(album, InCrowd(game, curatorId: 4), "crowd-member");
        ShootCurator(album, InCrowd(game, curatorId: 1), "crowd-curator");

        game.Click("Группа").Click("Челлендж").Click("Начать").Click("В полёт").UntilLog("GameMapState Enter");
        album.Save(game.Wait(0.5).Hold(Key.R).UntilText("Заново"), "crowd-results");
    }

    private static void ShootNewcomer(Album album, GameDriver game)
    {
        album.Save(game.Click("Группа"), "none");
        album.Save(game.Click("Вступить или создать"), "none-join");
        // This attempt is meant to fail: the refusal is pictured, and the pilot must still be
        // without a group when «Создание» is clicked.
        game.Fill("ID группы", "1001").Fill("Пароль группы", "0000").Click("Вступить");
        album.Save(game.UntilText("Недостаточно прав"), "none-join-refused");
        album.Save(game.Click("Создание").Fill("Название группы", "Ночные пилоты"), "none-create");
        game.Fill("Пароль группы", "4821").Click("Создать").UntilText("ТАБЛИЦА ЛИДЕРОВ");
        album.Save(game, "new-challenge");
        album.Save(game.Click("Информация").Click("Передать права"), "new-transfer");
    }

    private static void ShootMember(Album album, GameDriver game, string role)
    {
        album.Save(game, $"{role}-lobby");
        album.Save(game.Click("Группа").Click("Челлендж"), $"{role}-challenge");
        album.Save(game.Click("Начать").Click("Дополнительно"), $"{role}-briefing");
        album.Save(game.Click("Назад").Click("Информация"), $"{role}-info");
        // Opened only for its picture. The cancel on the next line keeps the pilot in the group.
        album.Save(game.Click("Выйти из группы"), $"{role}-leave");
        game.Click("ОТМЕНА").Click("Назад");
    }

    private static void ShootCurator(Album album, GameDriver game, string role)
    {
        album.Save(game.Click("Группа").Click("Челлендж"), $"{role}-challenge");
        album.Save(game.Click("Сменить челлендж"), $"{role}-choose-challenge");
        album.Save(game.Click("Назад").Click("Информация"), $"{role}-info");
        album.Save(game.Click("Редактировать"), $"{role}-edit");
        album.Save(game.Click("Назад").Click("Передать права"), $"{role}-transfer");
        // Removal, like the transfer before it and the deletion after it, is cancelled once
        // pictured, so the group stays whole for the next step.
        album.Save(game.Click("ОТМЕНА").Click("Удалить участника", 2), $"{role}-remove");
        album.Save(game.Click("ОТМЕНА").Click("Удалить группу"), $"{role}-delete");
        game.Click("ОТМЕНА").Click("Назад");
    }

    // The fake has only eight accounts, so the crowd arrives as a profile while the fake is out of reach.
    private static GameDriver InCrowd(GameDriver game, int curatorId)
    {
        // Ids run from 1 to 30. The product is taken before the remainder, so the times scatter
        // from 21 s to just under 68 s and do not follow the ids: id 1 gets 28.919 s, while id 6,
        // whose 47,514 wraps to 514, gets 21.514 s.
        var members = Enumerable
            .Range(1, CrowdSize)
            .Select(id => new GroupData.ParticipantData(
                new UserData(id, Names[id % Names.Length]),
                [new RecordData(Challenge, TimeSpan.FromMilliseconds(21_000 + id * 7_919 % 47_000))],
                IsCurator: id == curatorId
            ));
        var look = new GroupMetadata
        {
            IconId = "wings",
            IconColor = "#4D9FFFFF",
            ChallengeMissionId = Challenge,
        };
        var group = new GroupData(
            1_234_567,
            "Сборная областного клуба авиамоделистов имени Чкалова",
            look.ToJson(),
            [.. members]
        );

        game.FakeBackend.IsOffline = true;
        // The signed-in user is id 1, who is also the crowd's first member under the same name.
        // That is why a curatorId of 1 gives the curator's screens and 4 gives those of a plain
        // member.
        game.Resolve<AuthContext>().ServerProfile.Value = new ProfileData(
            new UserData(1, Names[1]),
            Records: [],
            [group]
        );
        return game.Wait(1);
    }
}

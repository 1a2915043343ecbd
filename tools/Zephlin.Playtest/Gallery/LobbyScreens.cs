/*
 * Walks one game through the lobby, from the menu to the constructor and back to the menu.
 * Progress is filled in first, so that the profile and the mission list have something to show.
 * Each step clicks on from the screen that the last one left, so a picture added in between has to
 * return to that screen. Missions, maps and frames are mostly found through the catalogs and
 * clicked by their displayed names.
 */
using Zephlin.Playtest.Driving;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.UserProfile;
using static Zephlin.Scripts.Core.Constructor.Constants;

namespace Zephlin.Playtest.Gallery;

/// <summary>The menu, the profile, the mission list, the briefing and the constructor.</summary>
internal static class LobbyScreens
{
    private const string LongName = "Широкофюзеляжный Шмель-Жужжатель";

    public static void Shoot(Album album)
    {
        using var game = album.StartGame();
        AddProgress(game);
        album.Save(game, "menu");
        album.Save(game.Click("Профиль"), "profile");
        album.Save(game.Click("Назад").Click("Миссии"), "missions");
        ShootBriefings(album, game);
        album.Save(game.Click("Назад").Click("Конструктор"), "assemblies");
        ShootConstructor(album, game);
    }

    private static void ShootBriefings(Album album, GameDriver game)
    {
        var catalog = game.Resolve<IMissionsCatalog>();
        var missions = catalog.GetAllMissions();
        var constructor = game.Resolve<ConstructorContext>();

        // The longest description is the hardest to fit, so that mission stands for all the
        // briefings.
        album.Save(game.Click(missions.MaxBy(mission => mission.FullDescription.Length)!.MissionName), "briefing");
        album.Save(game.Click("Дополнительно"), "briefing-additional");
        album.Save(game.Click("Условия"), "briefing-conditions");
        album.Save(game.Click("Назад").Click(catalog.GetAllSandboxMaps()[0].Name), "briefing-free-flight");
        game.Click("Назад");

        // Each refusal needs a mission that the selected assembly may not fly. The second assembly
        // is selected just for the price limit, and the first is put back afterwards for the
        // screens that follow.
        Refusal("briefing-needs-gadget", mission => mission.RequiresGadget());
        constructor.SelectAssemblyCommand.Execute(constructor.Assemblies.Value[1].AssemblyId);
        Refusal("briefing-too-dear", mission => mission.RequireAssemblyPriceLimitCheck);
        constructor.SelectAssemblyCommand.Execute(constructor.Assemblies.Value[0].AssemblyId);

        void Refusal(string name, Func<MissionConfig, bool> refuses)
        {
            album.Save(game.Click(missions.First(refuses).MissionName).Click("В полёт"), name);
            // Back twice, once from the refusal and once from the briefing, so that the next
            // mission can be clicked in the list.
            game.Click("Назад").Click("Назад");
        }
    }

    private static void ShootConstructor(Album album, GameDriver game)
    {
        // The second frame in the catalog. Its name is used again below to put the frame back
        // after it has been taken off.
        var frame = game.Resolve<IDronePartsCatalog>().GetAllByType<DroneFrameConfig>(PartTypesIds.FRAME)[1];
        album.Save(game.Click("Новая сборка").Click(frame.DisplayName), "frames");
        game.Click("Продолжить");
        foreach (var type in PartTypesIds.All)
            album.Save(game.Click(PartTypesIds.GetDisplayName(type)), $"constructor-{type}");
        album.Save(game.Click("Характеристики"), "constructor-details");

        // From here on the new assembly bears the long name, which is then tried in the field, the
        // delete pop-up, the list and the menu.
        album.Save(game.Click("Назад").Click("Переименовать").Type(LongName), "long-name-field");
        album.Save(game.Press(Key.Enter).Click("Удалить"), "long-name-delete");
        // The deletion is cancelled, as the assembly is still needed. «Empty» takes the frame off
        // for one picture, and the next line fits it again before leaving.
        album.Save(game.Click("ОТМЕНА").Click("Фрейм").Click("Empty"), "long-name-bare-frame");
        album.Save(game.Click(frame.DisplayName).Click("Назад").Click(LongName), "long-name-assemblies");
        album.Save(game.Click("Выбрать").Click("Назад"), "long-name-menu");
    }

    private static void AddProgress(GameDriver game)
    {
        var missions = game.Resolve<MissionsContext>().Missions;
        // Two missions of every three are completed, so the list shows both kinds: indexes 0 and 1
        // are, 2 is not. The matches are copied to a list first, because the loop writes to the
        // collection that they come from.
        foreach (var (index, mission) in missions.Values.Index().Where(entry => entry.Index % 3 < 2).ToList())
        {
            // Each time differs from the next: index 0 gets 21.48 s and index 1 gets 24.697 s.
            var time = TimeSpan.FromSeconds(21.48 + index * 3.217);
            missions[mission.MissionId] = mission with { Completed = true, HasBestTime = true, BestTime = time };
        }

        // The totals have to agree with each other. The 41 sandbox starts and 173 mission starts
        // make the 214 flights, and the 96 successes and 68 failures leave 9 missions without a
        // result.
        var statistics = game.Resolve<ProfileStatisticsService>().Statistics;
        statistics.TotalAppTimeSeconds = 26_514;
        statistics.TotalPlayTimeSeconds = 18_207;
        statistics.TotalFlownDistanceMeters = 142_730;
        statistics.TotalCrashesCount = 87;
        statistics.TotalFlightsCount = 214;
        statistics.TotalSandboxStartsCount = 41;
        statistics.TotalMissionsStartsCount = 173;
        statistics.TotalMissionsSuccessCount = 96;
        statistics.TotalMissionsFailureCount = 68;
        // All of the play time goes to one control mode and to the current assembly, so neither
        // breakdown exceeds the total. An assembly has to be selected by now, as its id is the
        // key.
        statistics.ControlModeUsageSeconds[ControlsMode.Manual] = statistics.TotalPlayTimeSeconds;
        statistics.AssemblyUsageBySeconds[game.Resolve<ConstructorContext>().CurrentAssemblyId.Value!] =
            statistics.TotalPlayTimeSeconds;
    }
}

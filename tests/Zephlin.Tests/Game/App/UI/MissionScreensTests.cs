/*
 * Drives the mission list, the briefing and the way to the constructor by clicking captions, with
 * small catalogs in place of the game's own. InMissionList swaps in the catalogs built by Missions
 * and Winds, starts a game in the lobby and opens the list, so each test begins on the same
 * screen. A flight counts as started when OnMapStartLoadingEvent is published: WatchStarts gathers
 * those events and has to be called before the click under test. The missions, their categories
 * and the free-flight place are found by their Russian names, which double as their ids.
 */
using Zephlin.Content;
using Zephlin.Scripts;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Map.Conditions;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Tests.Game.App.UI;

public sealed class MissionScreensTests
{
    private const string Map = "TestScene";

    [Fact]
    public void Categories_come_in_order_and_each_marks_progress_in_its_own_way()
    {
        // The records are changed after the list has been opened, so the test also needs the open
        // screen to follow the dictionary.
        using var game = InMissionList();
        var missions = game.Resolve<MissionsContext>().Missions;

        // The values are copied first because the loop writes to the dictionary it reads. Every
        // mission gets both a completion and a best time, so any difference between the marks
        // comes from the category's label type alone.
        foreach (var mission in missions.Values.ToList())
            missions[mission.MissionId] = mission with
            {
                Completed = true,
                HasBestTime = true,
                BestTime = TimeSpan.FromSeconds(83.5),
            };

        // "Пустая" has the lowest order, 0, but holds no mission and is left out. "Школа" (1)
        // comes next, then the two categories of order 2 in catalog order. The best time of 83.5 s
        // reads 01:23:500 under "Работа", while "Эконом" has the same record and shows no mark.
        Assert.Equal(
            [
                "Назад",
                "Миссии",
                "Школа",
                "Пройдено",
                "Взлёт",
                "Поле",
                "Работа",
                "01:23:500",
                "Улов",
                "Без отметок",
                "Эконом",
            ],
            game.Texts
        );
    }

    [Fact]
    public void A_mission_that_needs_a_net_sends_a_drone_without_one_to_the_constructor()
    {
        using var game = InMissionList();
        var starts = WatchStarts(game);

        // The default drone carries no net, so the start button leads to a message with a way to
        // the constructor, and no start event may be published.
        game.Click("Улов").Click("В полёт");
        Assert.Contains("ТРЕБУЕТСЯ ГАДЖЕТ", game.Texts);
        Assert.Contains("Конструктор", game.Click("В РЕДАКТОР").Texts);
        Assert.Empty(starts);

        var assemblies = game.Resolve<ConstructorContext>().Assemblies.Value;
        // Any of the pilot's drones with a gadget will do, so the test depends on the stats and
        // not on a name or a place in the list.
        var lifter = assemblies.First(assembly => assembly.GetStats().HasGadget);
        game.Click("Назад").Click("Сменить дрон").Click(lifter.DisplayName).Click("Выбрать").Click("Назад");
        Assert.Contains(lifter.DisplayName, game.Texts);
        game.Click("В полёт");
        Assert.Single(starts);
    }

    /// <summary>
    /// The margin is added to the default drone's own price. With 0 the limit equals the price and
    /// the drone is admitted; with -1 the limit is one below the price and it is refused.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_price_limit_admits_a_drone_that_costs_no_more(float margin, bool starts)
    {
        // The price comes from a separate game, since the limit has to be in the catalog before
        // the game under test is built.
        var price = DefaultDronePrice();
        using var game = InMissionList(priceLimit: price + margin);
        var started = WatchStarts(game);

        // "Взлёт" is given the same maximum price but does not ask for the check, so its briefing
        // must not mention a limit.
        Assert.False(game.Click("Взлёт").Shows("Лимит стоимости"));
        game.Click("Назад").Click("Эконом");
        Assert.Equal((price + margin).ToPriceString(), game.TextAfter("Лимит стоимости:"));
        game.Click("В полёт");

        Assert.Equal(starts, started.Count == 1);
        // The text is worked out for a limit of price - 1, which is true only of the -1 case. In
        // the other case the same text has to be absent.
        Assert.Equal(
            !starts,
            game.Shows($"— {price.ToPriceString()}.\nМаксимум для этой миссии — {(price - 1).ToPriceString()}.")
        );
    }

    [Fact]
    public void Conditions_are_the_pilots_in_free_flight_and_fixed_in_a_mission()
    {
        using var game = InMissionList();
        var starts = WatchStarts(game);

        // A mission fixes its wind to "breeze", so clicking "Шторм" in its briefing must leave
        // "Бриз" selected. The same click in free flight, below, does take effect.
        game.Click("Взлёт").Click("Условия").Click("Шторм");
        Assert.True(IsSelected(game, "Бриз"));
        game.Click("Назад").Click("Поле");
        Assert.Empty(game.Controls("Брифинг"));
        game.Click("Шторм").Click("В полёт");

        // The place is configured with a blank spawn id, yet the event carries "sandbox". The wind
        // of 0.15 is that of the storm preset, which shows that the pilot's choice reached the
        // flight.
        var entry = Assert.Single(starts).EntryData!;
        Assert.Equal((Map, "sandbox"), (entry.MapId, entry.SpawnId));
        Assert.Equal(0.15f, entry.MapConditions!.Wind.WindVelocity);
        Assert.False(entry.MapConditions.Turbulence.Enabled);
    }

    [Fact]
    public void A_bare_frame_is_offered_no_flight_but_is_told_why_and_what_the_mission_needs()
    {
        using var game = InMissionList();
        var starts = WatchStarts(game);
        // The current drone is stripped from inside the "Взлёт" briefing, and the two steps back
        // return to that briefing.
        game.Click("Взлёт").Click("Сменить дрон").Click("Изменить").Click("Фрейм").Click("Empty");
        game.Click("Назад").Click("Назад");

        foreach (var place in new[] { "Взлёт", "Улов", "Поле" })
        {
            // The step back leaves the briefing opened last and returns to the list, where the
            // next place is clicked. The place is passed as the assertion's message, so a failure
            // names it.
            game.Click("Назад").Click(place);
            Assert.False(game.Controls("В полёт")[0].IsUsable, place);
            Assert.Contains("Не хватает деталей", game.Texts);
        }
        Assert.True(game.Click("Назад").Click("Улов").Click("Дополнительно").Shows("Нужна сетка"));
        Assert.Empty(starts);

        // Choosing a complete drone makes the start possible again, which shows that the block
        // came from the drone and not from the place.
        var other = game.Resolve<ConstructorContext>().Assemblies.Value[1];
        game.Click("Сменить дрон").Click(other.DisplayName).Click("Выбрать").Click("Назад").Click("Назад");
        game.Click("Поле").Click("В полёт");
        Assert.Single(starts);
    }

    [Fact]
    public void Without_any_assembly_the_briefing_opens_but_does_not_start()
    {
        // With no assembly there is no mass to show and nothing to fly, but opening the briefing
        // must still work.
        using var game = InMissionList();
        var context = game.Resolve<ConstructorContext>();
        foreach (var assembly in context.Assemblies.Value)
            context.RemoveAssemblyCommand.Execute(assembly.AssemblyId);

        game.Click("Взлёт");

        Assert.False(game.Controls("В полёт")[0].IsUsable);
        Assert.False(game.Shows("Масса"));
        Assert.Contains("—", game.Click("Назад").Click("Назад").Texts);
    }

    /// <summary>
    /// Looks only at the first control with the caption and throws when there is none, so a missing
    /// option fails the test too.
    /// </summary>
    private static bool IsSelected(TestGame game, string caption) => ((Button)game.Controls(caption)[0]).IsSelected;

    private static float DefaultDronePrice()
    {
        using var game = TestGame.InLobby();
        return game.Resolve<ConstructorContext>().GetCurrentAssemblyFromId()!.GetStats().TotalPrice;
    }

    /// <summary>
    /// The list is live: it grows as events are published after this call, and earlier starts are
    /// not in it.
    /// </summary>
    private static List<OnMapStartLoadingEvent> WatchStarts(TestGame game)
    {
        var starts = new List<OnMapStartLoadingEvent>();
        game.Resolve<IMessageProvider>().Subscribe<OnMapStartLoadingEvent>(starts.Add);
        return starts;
    }

    /// <summary>
    /// The replacements go into the table before the game is built from it. A limit of 0 is
    /// harmless to tests about other things, as only "Эконом" checks the price.
    /// </summary>
    private static TestGame InMissionList(float priceLimit = 0)
    {
        var assets = GameAssets.CreateTable();
        assets.Replace(nameof(MissionsCatalog), () => Missions(priceLimit));
        assets.Replace(nameof(MapConditionsPresetsCatalog), Winds);
        var game = TestGame.InLobby(new DriverOptions { Assets = () => assets });
        game.Click("Миссии");
        return game;
    }

    /// <summary>
    /// The two velocities differ, so the wind found in a start event tells which preset was used.
    /// </summary>
    private static MapConditionsPresetsCatalog Winds() =>
        new([
            new WindConditionPresetConfig
            {
                PresetId = "breeze",
                DisplayName = "Бриз",
                Velocity = 0.01f,
            },
            new WindConditionPresetConfig
            {
                PresetId = "storm",
                DisplayName = "Шторм",
                Velocity = 0.15f,
            },
        ]);

    /// <summary>
    /// The categories are listed out of order on purpose of the sorting test: 2, 2, 0, 1. Two share
    /// an order and one has no mission.
    /// </summary>
    private static MissionsCatalog Missions(float priceLimit)
    {
        return new(
            [
                Mission("Улов", "Работа", new CaptureTargetMissionObjectiveConfig()),
                Mission("Взлёт", "Школа", new TakeOffMissionObjectiveConfig { CheckHeightToComplete = true }),
                Mission("Эконом", "Без отметок", new LandingMissionObjectiveConfig(), limitsPrice: true),
            ],
            [
                Category("Работа", 2, MissionCategoryLabelType.ShowRecordTime),
                Category("Без отметок", 2, MissionCategoryLabelType.HideLabels),
                Category("Пустая", 0, MissionCategoryLabelType.HideLabels),
                Category("Школа", 1, MissionCategoryLabelType.ShowCompleted),
            ],
            [
                new()
                {
                    // This is the free-flight place. It sits in the same category as a mission,
                    // and its blank spawn id exercises the default.
                    MapId = Map,
                    Name = "Поле",
                    CategoryId = "Школа",
                    SpawnId = " ",
                },
            ]
        );

        static MissionCategoryConfig Category(string name, int order, MissionCategoryLabelType labels) =>
            new()
            {
                Id = name,
                Name = name,
                OrderIndex = order,
                LabelType = labels,
            };

        // Unlike Category this function can't be static, because it captures priceLimit. The name
        // also serves as the mission's id, so names must be unique within the catalog.
        MissionConfig Mission(
            string name,
            string category,
            BaseMissionObjectiveConfig objective,
            bool limitsPrice = false
        ) =>
            new()
            {
                MissionId = name,
                MissionName = name,
                CategoryId = category,
                MapId = Map,
                SpawnId = SandboxMapConfig.DefaultSpawnId,
                Objectives = [objective],
                MapConditionsConfig = default(MapConditionsConfig).WithWindConditionId("breeze"),
                RequireAssemblyPriceLimitCheck = limitsPrice,
                MaxAssemblyPrice = priceLimit,
            };
    }
}

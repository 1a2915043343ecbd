/*
 * Drives a running game from the lobby into a flight and back, and checks what each trip leaves
 * behind: a mission mark, a picked condition, a saved build. Each test starts its own game, reads
 * names from the game's catalogs and clicks the buttons that carry them. Fly makes the step from a
 * menu into the map, and what follows has to find the right screen again on the way back.
 */
using Zephlin.Scripts.App.StateMachine;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Map.Conditions;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Tests.Game.App;

/// <summary>From the menu into the air and back, with the mouse and the keyboard alone.</summary>
public sealed class NewPilotTests
{
    [Fact]
    public void The_first_mission_is_flown_and_then_found_marked()
    {
        using var game = TestGame.InLobby();
        var name = game.Resolve<IMissionsCatalog>().GetMission("mission_take_off")!.MissionName;
        // Proves that the mark is absent at first, so the check after the flight cannot pass on an
        // older one.
        Assert.False(game.Click("Миссии").Shows("Пройдено"));

        // A flight that is given up comes back to its briefing.
        Fly(game.Click(name), "В полёт").LeaveMap();
        // No mission is clicked here: the start button is on the screen that the abandoned flight
        // returned to.
        Fly(game, "В полёт").Hold(Key.R).UntilText("Заново").Release(Key.R).Click("Назад").UntilLobby();

        Assert.Equal(name, game.TextAfter("Пройдено"));
        // Matches the completed count alone, so the number of missions in the catalog can change.
        Assert.StartsWith("1/", game.Click("Назад").Click("Профиль").TextAfter("Выполнение миссий:"));
    }

    [Fact]
    public void The_conditions_picked_for_a_free_flight_are_still_picked_after_it()
    {
        using var game = TestGame.InLobby();
        var map = game.Resolve<IMissionsCatalog>().GetAllSandboxMaps()[0];
        var delay = game.Resolve<IMapConditionsPresetsCatalog>().GetAll<ControlSignalConditionPresetConfig>()[0];

        Fly(game.Click("Миссии").Click(map.Name).Click(delay.DisplayName), "В полёт").LeaveMap();

        Assert.True(((Button)game.Controls(delay.DisplayName).Single()).IsSelected);
    }

    [Fact]
    public void A_new_build_is_test_driven_and_the_way_back_leads_through_the_constructor()
    {
        using var game = TestGame.InLobby();
        var frame = game.Resolve<IDronePartsCatalog>().GetAllByType<DroneFrameConfig>(Constants.PartTypesIds.FRAME)[1];
        game.Click("Конструктор").Click("Новая сборка").Click(frame.DisplayName).Click("Продолжить");
        // Read before the flight, as the drone and the constructor must both still name this id
        // afterwards.
        var builtId = game.Resolve<ConstructorContext>().EditingAssemblyId.Value;

        // The click that starts the flight also ends the renaming.
        var drone = Fly(game.Click("Переименовать").Type("Ласточка"), "Тест-драйв").Drone;
        Assert.Equal(builtId, drone.AssemblyId);
        game.Hold(Key.R).Until(() => drone.DistanceToGround > 2, seconds: 5).Release(Key.R);

        game.LeaveMap();
        Assert.Equal(builtId, game.Resolve<ConstructorContext>().EditingAssemblyId.Value);
        Assert.Contains("Ласточка", game.Texts);
        Assert.Contains("Мои дроны", game.Click("Назад").Texts);
        Assert.Contains("Выход", game.Click("Назад").Texts);
    }

    private static GameDriver Fly(GameDriver game, string caption) =>
        game.Click(caption).Until(() => game.State is GameMapState).Frames();
}

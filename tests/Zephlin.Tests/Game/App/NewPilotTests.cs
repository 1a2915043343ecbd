using Zephlin.Scripts.App.StateMachine;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Map.Conditions;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Tests.Game.App;

/// <summary>From the menu into the air and back, with the mouse and the keyboard alone.</summary>
public sealed class NewPilotTests
{
    public static TheoryData<string> Frames => ["frame_sparrow", "frame_swift", "frame_mule", "frame_bumblebee"];

    [Fact]
    public void The_first_mission_is_flown_and_then_found_marked()
    {
        using var game = TestGame.InLobby();
        var name = game.Resolve<IMissionsCatalog>().GetMission("mission_take_off")!.MissionName;
        Assert.False(game.Click("Миссии").Shows("Пройдено"));

        Fly(game.Click(name), "В полёт").Hold(Key.R).UntilText("Заново").Release(Key.R).Click("Назад").UntilLobby();

        Assert.Equal(name, game.TextAfter("Пройдено"));
        Assert.StartsWith("1/", game.Click("Назад").Click("Профиль").TextAfter("Выполнение миссий:"));
    }

    [Fact]
    public void The_conditions_picked_for_a_free_flight_are_still_picked_after_it()
    {
        using var game = TestGame.InLobby();
        var map = game.Resolve<IMissionsCatalog>().GetAllSandboxMaps()[0];
        var delay = game.Resolve<IMapConditionsPresetsCatalog>().GetAll<ControlSignalConditionPresetConfig>()[0];

        Leave(Fly(game.Click("Миссии").Click(map.Name).Click(delay.DisplayName), "В полёт"));

        Assert.True(((Button)game.Controls(delay.DisplayName).Single()).IsSelected);
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_new_build_takes_off_hovers_and_lands_and_the_way_back_leads_through_the_constructor(string frameId)
    {
        using var game = TestGame.InLobby();
        var frame = game.Resolve<IDronePartsCatalog>().Get<DroneFrameConfig>(frameId)!;
        game.Click("Конструктор").Click("Новая сборка").Click(frame.DisplayName).Click("Продолжить");
        var builtId = game.Resolve<ConstructorContext>().EditingAssemblyId.Value;

        // The click that starts the flight also ends the renaming.
        var drone = Fly(game.Click("Переименовать").Type("Ласточка"), "Тест-драйв").Drone;
        Assert.Equal(builtId, drone.AssemblyId);
        game.Hold(Key.R).Until(() => drone.DistanceToGround > 2, seconds: 5).Release(Key.R).Wait(seconds: 6);
        var height = drone.DistanceToGround;
        Assert.Equal(height, game.Wait(seconds: 2).Drone.DistanceToGround, tolerance: 0.2);
        game.Until(() => TapDown(game), seconds: 10).Wait(seconds: 1);
        Assert.True(drone.Status is { Grounded: true, FlightDisabled: false });

        Leave(game);
        Assert.Equal(builtId, game.Resolve<ConstructorContext>().EditingAssemblyId.Value);
        Assert.Contains("Ласточка", game.Texts);
        Assert.Contains("Мои дроны", game.Click("Назад").Texts);
        Assert.Contains("Выход", game.Click("Назад").Texts);
    }

    private static GameDriver Fly(GameDriver game, string caption) =>
        game.Click(caption).Until(() => game.State is GameMapState).Frames();

    private static void Leave(GameDriver game) => game.Press(Key.Escape).Click("Выйти").UntilLobby();

    private static bool TapDown(GameDriver game) =>
        game.Hold(Key.F).Wait(seconds: 0.1).Release(Key.F).Wait(seconds: 0.2).Drone.Status.Grounded;
}

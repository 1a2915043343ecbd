/*
 * Flies missions from start to results and checks timing, objective order, failure reasons,
 * special actions, races and the screens around them. Some tests use the game's own missions by
 * id; others pass objective configs to TestGame.InMission, whose results are kept under
 * FixtureMissionId. Tests move the drone with keys, PutDrone or gate passes, then wait for
 * on-screen text, which marks the end of a run, before reading times and statuses. Waits count
 * game seconds, so the expected times follow from the waits in each test.
 */
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.UI;

namespace Zephlin.Tests.Game.Core.Missions;

public sealed class MissionTests
{
    /// <summary>
    /// High enough to complete the TakeOff objective at once, which spares the tests a real climb.
    /// </summary>
    private static readonly Vector3 AbovePad = new(0, 6, 0);
    private static readonly TakeOffMissionObjectiveConfig TakeOff = new() { CheckHeightToComplete = true };

    [Fact]
    public void Time_spent_paused_does_not_count_towards_a_mission()
    {
        using var game = TestGame.InMission("mission_take_off");
        game.Wait(seconds: 2).Press(Key.Escape).Wait(seconds: 10).Press(Key.Escape);

        game.Hold(Key.R).UntilText("Заново");

        // Two seconds on the pad plus a short climb fit under 5. Had the ten paused seconds
        // counted, the time would be above 12.
        Assert.InRange(game.BestTime("mission_take_off").TotalSeconds, 2, 5);
        game.Click("Статистика");
        Assert.Equal("Выполнена", game.TextAfter("Статус:"));
        Assert.InRange(TimeSpan.Parse(game.TextAfter("Время полёта:"), null).TotalSeconds, 3, 6);
    }

    [Theory]
    [InlineData("mission_hover")]
    [InlineData("mission_landing")]
    [InlineData("mission_video_loss")]
    [InlineData("mission_battery_failure")]
    public void The_throttle_keys_alone_fly_a_mission_of_going_up_and_coming_down(string missionId)
    {
        using var game = TestGame.InMission(missionId);
        var objectives = game.Mission.Objectives;

        game.Hold(Key.R).Until(() => objectives[0].Status == Status.Completed).Release(Key.R);
        // The throttle is released after the first objective, and the drone is left alone until
        // the last one has begun. F is held only when that one is a landing; the other missions
        // finish without it.
        game.Until(() => objectives[^1].Status != Status.NotStarted);
        if (objectives[^1].Id == "landing")
            game.Hold(Key.F);

        game.UntilText("Миссия выполнена");
    }

    [Fact]
    public void Sequential_objectives_count_only_in_their_turn()
    {
        using var game = TestGame.InMission([
            TakeOff,
            new StayInAirMissionObjectiveConfig { DurationInSeconds = 4 },
            new LandingMissionObjectiveConfig(),
        ]);
        game.Wait(1);
        Assert.Equal([Status.Running, Status.NotStarted, Status.NotStarted], Statuses(game));

        // A height of 2 already completes the take-off, so the four-second objective starts here.
        // Two seconds later it stands at 0.5; had the earlier second on the pad counted, it would
        // be at 0.75.
        game.PutDrone(new Vector3(0, 2, 0)).Wait(2);
        Assert.Equal([Status.Completed, Status.Running, Status.NotStarted], Statuses(game));
        Assert.Equal(0.5, game.Mission.Objectives[1].Progress01, tolerance: 0.03);

        game.Wait(2.1).Hold(Key.F).UntilText("Миссия выполнена");
    }

    [Theory]
    [InlineData(true, Status.Failed)]
    [InlineData(false, Status.Completed)]
    public void A_failed_side_objective_fails_the_mission_only_if_it_must(bool must, Status result)
    {
        // The always active objective runs beside the take-off instead of waiting for its turn, so
        // it is already running during the 0.1 seconds the drone still spends at its spawn.
        using var game = TestGame.InMission([
            TakeOff,
            new StayInAirMissionObjectiveConfig
            {
                RunMode = MissionObjectiveMode.AlwaysActive,
                FailMissionOnFail = must,
            },
        ]);

        game.Wait(0.1).PutDrone(AbovePad).UntilText("Заново");

        Assert.Equal(result, game.Mission.MissionStatus);
    }

    [Fact]
    public void A_crash_during_the_completion_delay_spoils_neither_the_result_nor_the_time()
    {
        using var game = TestGame.InMission([TakeOff], completionDelaySeconds: 1.5f);

        // Three frames are enough for the take-off to be noticed, and the crash then falls inside
        // the 1.5-second delay. The best time must stay near 2.05; with the delay included it
        // would be about 3.5.
        game.Wait(2).PutDrone(AbovePad).Frames(3).Crash().UntilText("Миссия выполнена").Click("Статистика");

        Assert.Equal(2.05, game.BestTime(TestGame.FixtureMissionId).TotalSeconds, tolerance: 0.05);
        Assert.False(game.Shows("Причина неудачи:"));
    }

    [Theory]
    [InlineData("crash", "Критическое повреждение")]
    [InlineData("battery", "Аккумулятор разряжен")]
    [InlineData("objective", "Цель миссии провалена")]
    public void Each_way_to_fail_is_named_in_the_results(string way, string reason)
    {
        using var game = TestGame.InMission("mission_battery_failure");
        game.PutDrone(AbovePad).Wait(0.5);

        // The battery case does nothing here and lets the charge run out, hence the long limit on
        // the wait below. The objective case brings the drone down to the ground too early.
        if (way == "crash")
            game.Crash();
        else if (way == "objective")
            game.PutDrone(new Vector3(0, 0.3f, 0)).Hold(Key.F);
        game.UntilText("НЕУДАЧА", seconds: 120).UntilText("Полёт не удался").Click("Статистика");

        // Only the beginning of the text is compared, so the screen may add details after the
        // reason.
        Assert.StartsWith(reason, game.TextAfter("Причина неудачи:"));
        Assert.Equal("Провалена", game.TextAfter("Статус:"));
        Assert.False(game.Resolve<MissionsContext>().IsCompleted("mission_battery_failure"));
    }

    [Fact]
    public void A_special_action_waits_for_unpaused_time_and_ends_with_the_mission()
    {
        var action = new CameraShutdownActionConfig
        {
            ActivationTrigger = new DelayAfterStartActivationTriggerData { DelaySeconds = 3 },
        };
        using var game = TestGame.InMission([TakeOff], completionDelaySeconds: 0, action);
        var drone = game.Aircraft;

        // Two seconds before the pause and 0.7 after it make 2.7 of the 3 needed, so the signal is
        // still there. The next 0.4 bring it to 3.1 and the action fires. The five paused seconds
        // would have set it off long before.
        game.Wait(2).Press(Key.Escape).Wait(5).Press(Key.Escape).Wait(0.7);
        Assert.False(drone.IsVideoSignalLost);
        game.Wait(0.4);
        Assert.True(drone.IsVideoSignalLost);
        // With no completion delay the mission ends as soon as the take-off counts, and the video
        // signal must come back with it.
        game.PutDrone(AbovePad).UntilText("УСПЕХ");
        Assert.False(drone.IsVideoSignalLost);
    }

    [Fact]
    public void A_race_mission_keeps_the_time_of_its_finish_through_a_later_objective_and_a_later_race()
    {
        using var game = TestGame.InMission(
            [new RaceTrackMissionObjectiveConfig { TrackId = "field-first" }, new LandingMissionObjectiveConfig()],
            completionDelaySeconds: 1
        );
        // The race clock starts at the first gate: the five seconds before it are left out and the
        // three after it are counted. Timed from the mission start, the result would be over 8 and
        // miss the range.
        game.Wait(5).PassGates("field-first", [0]).Wait(3).PassTrack("field-first");

        // A second pass over the track, after the race objective is done, must not replace the
        // time, and neither must the landing that completes the mission.
        game.PassTrack("field-first").PutDrone(new Vector3(0, 0.3f, 0)).Hold(Key.F).UntilText("Заново");

        Assert.InRange(game.BestTime(TestGame.FixtureMissionId).TotalSeconds, 3.5, 6);
    }

    [Fact]
    public void A_crash_in_the_second_race_of_a_mission_does_not_show_the_time_of_the_first()
    {
        var race = new RaceTrackMissionObjectiveConfig { TrackId = "field-first" };
        using var game = TestGame.InMission([
            race,
            new StayInAirMissionObjectiveConfig { DurationInSeconds = 1 },
            race,
        ]);
        // The two-second wait satisfies the one-second objective between the races, so gate 0
        // starts the second race. Ten seconds then pass before gate 1 and the crash, and the total
        // must show those alone.
        game.PassTrack(race.TrackId).Wait(2).PassGates(race.TrackId, [0]).Wait(10).PassGates(race.TrackId, [1]);

        game.Crash().UntilText("Полёт не удался");

        Assert.InRange(game.Mission.TotalTime.TotalSeconds, 10, 11);
    }

    [Fact]
    public void The_goal_that_follows_a_race_stays_marked_when_the_drone_leaves_the_finish()
    {
        using var game = TestGame.InMission([
            new RaceTrackMissionObjectiveConfig { TrackId = "field-first" },
            new CaptureTargetMissionObjectiveConfig(),
        ]);
        var last = game.Map.GetTrackById("field-first").Data.Count - 1;

        // The last gate is passed on its own and slowly, so the drone is still near the finish
        // when the next objective starts. Moving it away afterwards must not remove the marker of
        // that new goal.
        game.PassGates("field-first", [.. Enumerable.Range(0, last)]).PassGates("field-first", [last], speed: 4);
        game.PutDrone(AbovePad).Frames(3);

        Assert.Equal([Status.Completed, Status.Running], Statuses(game));
        Assert.Single(game.Host.UI.Root.ShownWidgets().OfType<CheckpointMarker>());
    }

    [Fact]
    public void The_last_message_of_a_run_is_gone_from_the_next()
    {
        using var game = TestGame.InMission([new CaptureTargetMissionObjectiveConfig()]);
        game.Catch(0).UntilText("СХВАЧЕНО!").UntilText("Заново");

        // Waits for the new run to be under way, since the message has to be absent there and not
        // just during the switch.
        game.Click("Заново").Until(() => game.Mission.MissionStatus == Status.Running);

        Assert.False(game.Shows("СХВАЧЕНО!"));
    }

    [Fact]
    public void Leaving_the_results_opens_the_missions_lobby_with_time_running()
    {
        using var game = TestGame.InMission("mission_take_off");

        game.Hold(Key.R).UntilText("Заново").Click("Назад").UntilLobby();

        // Exactly one of the screens shown may be the missions lobby. The time scale is checked as
        // well, because a lobby opened with time stopped would look right but stand still.
        Assert.Single(
            game.Host.UI.Root.ShownWidgets().OfType<BaseScreenView>(),
            screen => screen is MissionsLobbyScreenView
        );
        Assert.False(game.Shows("В полёт"));
        Assert.Equal(1, game.Host.Clock.TimeScale);
    }

    private static IEnumerable<Status> Statuses(TestGame game) =>
        game.Mission.Objectives.Select(objective => objective.Status);
}

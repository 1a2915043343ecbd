/*
 * Checks the life of one stay on a map: pause, results, reset and the way back to the lobby. Most
 * tests play through the UI and then read the statistics, the clock or the MapContext. A reset is
 * requested by a message and runs over several frames, so the tests wait for a sign of its end
 * before they look at the outcome. Two runs are compared through SnapshotAfterAClimb, which has to
 * be called at the very start of a run.
 */
using Zephlin.Scripts;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.UserProfile;
using Zephlin.Tests.Game.Core.Drone;

namespace Zephlin.Tests.Game.Core.Map;

public sealed class MapSessionTests
{
    [Fact]
    public void The_pause_menu_freezes_the_flight_and_leaving_from_it_counts_the_flight()
    {
        using var game = TestGame.InMap();
        // R stays held through the pause, so the drone would go on climbing if the flight were not
        // frozen.
        game.Hold(Key.R).Wait(2).Click("Пауза");
        var position = game.Drone.Position;

        game.Wait(3);
        Assert.Equal(position, game.Drone.Position);

        game.Click("Выйти").UntilLobby();
        var totals = game.Resolve<ProfileStatisticsService>().Statistics;
        // The drone rose straight from the ground, so its height is the distance flown. The play
        // time below holds the 2 seconds of flight and not the 3 of the pause.
        Assert.Equal(position.Y, totals.TotalFlownDistanceMeters, tolerance: 0.2);
        Assert.Equal(2, totals.TotalPlayTimeSeconds, tolerance: 0.1);
        // Leaving straight from the pause must also set the clock going again.
        Assert.Equal(1, game.Host.Clock.TimeScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pilots_buttons_do_nothing_under_the_banner_and_the_results(bool success)
    {
        using var game = TestGame.InMission("mission_take_off");
        var mode = game.Drone.ControlsMode;
        (success ? game.Hold(Key.R) : game.Crash()).UntilText(success ? "УСПЕХ" : "НЕУДАЧА");

        AssertButtonsAreDead();
        game.UntilText("Заново");
        AssertButtonsAreDead();

        // After the restart Escape opens the pause menu again, so the lock has ended with the
        // results.
        game.Release(Key.R).Click("Заново").Wait(1).Press(Key.Escape).UntilText("Продолжить");

        void AssertButtonsAreDead()
        {
            game.Press(Key.C).Press(Key.V).Press(Key.Escape);
            // A success pauses the map and leaves flight enabled, a failure does the reverse. None
            // of the three keys may change that or the controls mode.
            Assert.Equal(
                (success, !success, mode),
                (
                    game.Resolve<MapContext>().IsPaused.CurrentValue,
                    game.Drone.Status.FlightDisabled,
                    game.Drone.ControlsMode
                )
            );
        }
    }

    [Fact]
    public void A_restart_in_the_thick_of_it_gives_a_run_equal_to_a_fresh_one()
    {
        // Two seconds is longer than the climb of one second in the snapshot, so both shutdowns
        // are still to come in the fresh figures and have struck by the time of the reset.
        var soon = new DelayAfterStartActivationTriggerData { DelaySeconds = 2 };
        using var game = TestGame.InMission(
            [
                new DeliverTargetMissionObjectiveConfig { TargetId = 0 },
                new RaceTrackMissionObjectiveConfig { TrackId = "field-oval" },
            ],
            completionDelaySeconds: 0,
            new BatteryShutdownActionConfig { ActivationTrigger = soon },
            new CameraShutdownActionConfig { ActivationTrigger = soon }
        );
        var fresh = SnapshotAfterAClimb(game);
        // Leaves as much as possible to undo: a delivered target, another in the net, a race two
        // gates in, and both shutdowns.
        game.Catch(0).Deliver().Catch(3).PassGates("field-oval", [0, 1]).Wait(1);
        Assert.True(game.Aircraft.IsVideoSignalLost);

        RequestReset(game);
        game.Until(() => game.Mission.MissionStatus == Status.Running);
        var restarted = SnapshotAfterAClimb(game);

        Assert.Equal(fresh.Facts, restarted.Facts);
        // Battery and positions come from a simulation and may differ slightly, while the facts
        // above must match exactly.
        Assert.All(fresh.Figures.Zip(restarted.Figures), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.3));
        // The run after the reset must also be winnable, so neither the targets nor the track may
        // be used up.
        game.Catch(0).Deliver().PassTrack("field-oval").UntilText("Миссия выполнена");
    }

    [Fact]
    public void A_second_request_and_the_pause_are_dropped_while_a_reset_runs()
    {
        using var game = TestGame.InMap();

        RequestReset(game);
        RequestReset(game);
        game.Press(Key.Escape).Wait(1);

        // The first flight and one reset make 2. A second reset would have made it 3.
        Assert.Equal(2ul, game.Resolve<ProfileStatisticsService>().Statistics.TotalFlightsCount);
        Assert.False(game.Resolve<MapContext>().IsPaused.CurrentValue);
    }

    [Fact]
    public void A_reset_that_fails_leaves_the_drone_flying_and_the_buttons_alive()
    {
        using var game = TestGame.InMap().ExpectError("[MapEntity] Map reset failed: System.IO.IOException");
        // A second context and session work on the drone and clock of the running game. The reset
        // is executed on this context, so the broken listener is the one that is called.
        using var context = new MapContext(conditions: null);
        using var session = new MapEntity(
            game.Resolve<IMessageProvider>(),
            context,
            game.Drone,
            game.Resolve<DroneSpawnParams>(),
            [new BrokenListener()],
            game.Host.Clock
        );
        game.Hold(Key.R).Wait(2);

        context.ResetCommand.Execute(Unit.Default);

        // A drone put back at its start would be near the ground, so the height shows that the
        // failed reset did not move it.
        Assert.True(game.Frames().Drone.Position.Y > 5);
        Assert.Equal((1, false), (game.Host.Clock.TimeScale, context.AreButtonsLocked.CurrentValue));
    }

    [Fact]
    public void A_map_without_a_delivery_area_can_be_reset()
    {
        using var game = ProvingGround.Start();
        Assert.Null(game.Map.DeliveryContext.DeliveryArea);
        game.Hold(Key.R).Wait(2).Release(Key.R);
        Assert.True(game.Drone.Position.Y > 5);

        RequestReset(game);
        var statistics = game.Resolve<ProfileStatisticsService>().Statistics;
        // The count reaches 2 when the new flight begins, which serves as the sign that the reset
        // went through.
        game.Until(() => statistics.TotalFlightsCount == 2);

        Assert.InRange(game.Drone.Position.Y, 0, 1);
    }

    [Fact]
    public void Every_crash_in_free_flight_gets_its_results_and_the_way_back_is_the_briefing()
    {
        using var game = TestGame.InMap();

        game.Crash().UntilText("Заново").Click("Заново").Wait(1).Crash().UntilText("Заново");

        Assert.False(game.Shows("Цели"));
        Assert.Equal(2ul, game.Resolve<ProfileStatisticsService>().Statistics.TotalCrashesCount);
        // The way back ends at the briefing with its start button, not merely somewhere in the
        // lobby.
        game.Click("Назад").UntilLobby().UntilText("В полёт");
    }

    private static void RequestReset(TestGame game) =>
        game.Resolve<IMessageProvider>().Publish(new OnMapResetRequestedEvent());

    /// <summary>
    /// Flies the same climb of one second each time, so that two runs can be compared. Facts are
    /// compared exactly, which is why the weight is rounded to three decimals. Figures hold the
    /// battery, then x, y and z of each target and last of the drone.
    /// </summary>
    private static (object[] Facts, double[] Figures) SnapshotAfterAClimb(TestGame game)
    {
        game.Hold(Key.R).Wait(1).Release(Key.R);
        var drone = game.Aircraft;
        var targets = game.Map.CaptureContext.CapturableTargets;
        return (
            [
                drone.IsVideoSignalLost,
                drone.EngineData.IsForcedBatteryDischargeActive,
                MathF.Round(drone.GetTotalWeight(), 3),
                game.Resolve<RaceContext>().CurrentActiveTrackProgress.Value,
                game.Texts.Single(text => text.StartsWith("NetGadget", StringComparison.Ordinal)),
                .. game.Mission.Objectives.Select(objective => objective.Status),
                .. targets.Select(target => target.IsCaptured),
            ],
            [
                drone.EngineData.Battery,
                .. targets
                    .Select(target => target.Object.Position)
                    .Append(game.Drone.Position)
                    .SelectMany(at => new double[] { at.X, at.Y, at.Z }),
            ]
        );
    }

    private sealed class BrokenListener : IMapLifecycleListener
    {
        /// <summary>
        /// Throws at once instead of returning a failed task, so the session must catch errors from
        /// the call itself too.
        /// </summary>
        public Task OnMapResetAsync(CancellationToken cancellation) => throw new IOException();
    }
}

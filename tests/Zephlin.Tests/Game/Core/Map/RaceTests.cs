/*
 * Checks races from the single gate up to the stored best time. The drone is put in front of gates
 * and thrown through them by PassGates and PassTrack, and the outcome is read from the race
 * progress, the records and the texts on the screen. Gates count only in their order, and crossing
 * gate 0 is what starts a race. The last tests measure that a running race allocates no memory,
 * since garbage collections would disturb the flight.
 */
using Zephlin.Content.Maps;
using Zephlin.Content.Maps.Airfield;
using Zephlin.Scripts.App.Services;
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Core.Map.Race.Data;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Tests.Game.Core.Map;

public sealed class RaceTests
{
    private const string Sprint = "field-first";
    private const string Laps = "field-oval";

    [Fact]
    public void Gates_crossed_at_55_metres_a_second_count_once_each_and_the_track_can_be_raced_again()
    {
        using var game = TestGame.InMap(assembly: 2);
        var gates = Gates(game, Sprint);

        // At 60 frames a second this is about 0.9 m a frame, so a gate has to be noticed within
        // very few frames.
        game.PassGates(Sprint, gates, speed: 55).UntilText("УСПЕХ");

        var best = game.Resolve<TimeRecordsService>().GetSprintBestResult(Sprint)!;
        // Equal lists mean that no gate is missing, doubled or out of order.
        Assert.Equal(gates, best.Checkpoints.Select(record => record.CheckpointIndex));
        Assert.Equal(best.TotalTime, best.Checkpoints[^1].AbsoluteTime);
        // Waits for the banner of the first race to go, then starts the same track anew. One gate
        // passed must read as 1 of all.
        game.Until(() => !game.Shows("УСПЕХ")).Frames(2).PassGates(Sprint, [0]);
        Assert.Equal($"1/{gates.Length}", game.TextAfter("ВОРОТА"));
    }

    [Fact]
    public void Only_the_expected_gate_counts_and_a_pause_stops_the_clock()
    {
        using var game = TestGame.InMap();

        // Gate 1 comes before the start, gate 2 too early and the second 0 too late, so just the
        // start counts. The gates of the other track must not take over the race.
        game.PassGates(Sprint, [1, 0, 2, 0]).PassGates(Laps, [0, 1]);
        Assert.Equal((Sprint, 1), (Progress(game).TrackId, Progress(game).CurrentValue));

        var before = game.Resolve<IRaceTimer>().Timer.CurrentValue;
        game.Press(Key.Escape).Wait(10).Press(Key.Escape).Wait(1).PassGates(Sprint, [1, 2]);
        Assert.Equal(3, Progress(game).CurrentValue);
        // The race time grows by the second of waiting and the flight through two gates, not by
        // the 10 seconds in the pause.
        Assert.InRange((Progress(game).Time - before).TotalSeconds, 1.2, 1.8);
    }

    [Fact]
    public void A_gate_counts_the_drone_itself_and_not_the_reach_of_its_net()
    {
        using var game = TestGame.InMap(assembly: 3);
        var gate = game.Map.GetTrackById(Sprint).Object.Children[0];
        var opening = gate.Get<BoxCollider>()!.Size;
        // The net needs a moment to open, and the log line proves that it is out before the gate
        // is tried.
        game.PutDrone(gate.Position + Vector3.UnitY * 20).Wait(0.1);
        Assert.Contains("NetGadget - Enabled!", game.Log.Lines);

        // 1.2 m beside the opening the net could still reach in, but the drone itself passes
        // outside. Half a metre inside the edge it must count.
        Assert.False(Counts(game, gate, new Vector2(opening.X / 2 + 1.2f, 0)));
        Assert.True(Counts(game, gate, new Vector2(opening.X / 2 - 0.5f, 0)));
    }

    [Fact]
    public void A_round_gate_has_no_corners_outside_its_hoop()
    {
        using var game = TestGame.InMap();
        // Takes the first round gate of any track in the map's plan, with the track and index
        // needed to find it in the scene.
        var (track, index, plan) = MapCatalog
            .Get(AirfieldMap.Key)
            .Layout.Tracks.SelectMany(track => track.Checkpoints.Select((plan, index) => (track.Id, index, plan)))
            .First(gate => gate.plan.IsRound);
        var gate = game.PassGates(track, [0]).Map.GetTrackById(track).Object.Children[index];

        // The offset goes to the right and up alike: 0.98 of the half opening on both axes is
        // about 1.39 radii from the centre, in the corner of the square but outside the hoop. With
        // 0.6 it is about 0.85 radii, which is inside.
        Assert.False(Counts(game, gate, 0.98f * plan.Opening / 2));
        Assert.True(Counts(game, gate, 0.6f * plan.Opening / 2));
    }

    [Fact]
    public void Every_lap_is_recorded_from_its_start_to_one_past_its_last_gate()
    {
        using var game = TestGame.InMission("mission_laps");
        var track = game.Map.GetTrackById(Laps).Data;

        // The wait after the start falls into the first lap and makes it the slowest. This is
        // where the expected gap between worst and best lap comes from.
        game.PassGates(Laps, [0]).Wait(2).PassTrack(Laps).UntilText("Миссия выполнена");

        var results = LapsRaceResults.FromSaveData(game.Resolve<TimeRecordsService>().GetLapsBestResult(Laps)!);
        // A lap has one record more than it has gates, because coming back to the start closes it.
        // With 3 gates the indices of each lap run from 0 to 3.
        var expected =
            from lap in Enumerable.Range(0, track.TotalLaps)
            from gate in Enumerable.Range(0, track.Count + 1)
            select (gate, lap);
        Assert.Equal(expected, results.AllRecords.Select(record => (record.CheckpointIndex, record.LapIndex)));
        Assert.Equal(2.25, (results.WorstLapTime - results.BestLapTime).TotalSeconds, tolerance: 0.15);
        Assert.Equal(
            results.TotalTime.TotalSeconds / track.TotalLaps,
            results.AverageLapTime.TotalSeconds,
            precision: 5
        );
        Assert.Equal(results.TotalTime, game.BestTime("mission_laps"));
    }

    [Fact]
    public void A_wreck_tumbling_through_the_finish_is_no_success()
    {
        using var game = TestGame.InMap();
        var gates = Gates(game, Sprint);
        game.PassGates(Sprint, gates[..^1]);

        game.Crash().PassGates(Sprint, [gates[^1]]).UntilText("Полёт не удался");

        Assert.Null(game.Resolve<TimeRecordsService>().GetSprintBestResult(Sprint));
        // The race is left unfinished at the last gate, and no best time may come of it.
        Assert.Equal(RaceState.Racing, Progress(game).State);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_race_starts_between_a_failure_and_the_restart(bool byCrash)
    {
        // Without a crash the failure comes from the mission: the drone is never flown, and the
        // objective to stay in the air fails.
        using var game = byCrash
            ? TestGame.InMap()
            : TestGame.InMission([
                new StayInAirMissionObjectiveConfig(),
                new RaceTrackMissionObjectiveConfig { TrackId = Sprint },
            ]);
        if (byCrash)
            game.Crash();

        game.UntilText("Заново").PassGates(Sprint, [0]);

        // The default value means that gate 0 started nothing. After the restart the same gate
        // must start a race, and the pause must work again.
        Assert.Equal(default, Progress(game));
        if (byCrash)
        {
            game.Click("Заново").Wait(1).PassGates(Sprint, [0]);
            Assert.Equal(RaceState.Racing, Progress(game).State);
            game.Click("Пауза").UntilText("Продолжить");
        }
    }

    [Theory]
    [InlineData(Sprint)]
    [InlineData(Laps)]
    public void A_race_finishes_even_if_its_time_cannot_be_written(string trackId)
    {
        using var game = TestGame.InMap().WithUnwritableData().ExpectError("Finish race failed: ");

        // Waiting for the banner to go as well shows that the race is cleaned up after the failed
        // write, not just announced.
        game.PassTrack(trackId).UntilText("УСПЕХ").Until(() => !game.Shows("УСПЕХ"));

        Assert.DoesNotContain(game.Texts, text => text is "ВОРОТА" or "КРУГИ");
    }

    [Fact]
    public void A_mission_shows_its_best_time_even_if_that_cannot_be_written()
    {
        using var game = TestGame.InMission("mission_sprint").WithUnwritableData();
        game.ExpectError("Save mission completed failed: ");
        List<TimeSpan> announced = [];
        // Has to be subscribed before the track is flown, as the record is announced when the
        // mission completes.
        game.Resolve<MissionsContext>().RecordCompleted.Subscribe(record => announced.Add(record.LapTime));

        game.PassTrack(Sprint).UntilText("Миссия выполнена");

        Assert.Equal([game.Mission.TotalTime], announced);
        // The best time is still there although the write failed, so it does not depend on the
        // file.
        Assert.Equal(game.Mission.TotalTime, game.BestTime("mission_sprint"));
    }

    [Fact]
    public void A_frame_of_a_race_mission_allocates_nothing()
    {
        using var game = TestGame.InMission("mission_sprint");
        // Eleven seconds let what a start sets off come to rest, so the frames measured belong to
        // a steady race.
        game.PassGates(Sprint, [0]).Wait(11);

        // The counter covers the current thread alone, so it sees the game because the frames run
        // on the test's own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("mission_sprint", Sprint, 0, "START!")]
    [InlineData("mission_sprint", Sprint, 3, "CP 4/")]
    [InlineData("mission_laps", Laps, 3, "CP 4/")]
    public void Passing_a_gate_allocates_nothing_from_the_start_on(
        string missionId,
        string trackId,
        int gate,
        string log
    )
    {
        using var game = TestGame.InMission(missionId);

        // A visit before, so that the process has done what it does only once.
        game.PassGates(trackId, [.. Enumerable.Range(0, gate + 1)]).LeaveMap().StartMission(missionId);
        // Passes the gates before the measured one. For gate 0 the list is empty, and the start
        // itself is measured.
        var next = game.PassGates(trackId, [.. Enumerable.Range(0, gate)]).Map.GetTrackById(trackId).Object;
        var at = next.Children[gate];
        // From 1.5 m away at 12 m/s the gate is reached after 0.125 s, well within the 30 frames
        // measured.
        game.PutDrone(at.Position - at.Forward * 1.5f, at.Forward * 12);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(30);
        // Taken before the log is searched, as the search itself allocates.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // One line comes from the visit before and one from the measured pass. Without the second,
        // zero bytes would prove nothing, as the gate might have been missed.
        Assert.Equal(2, game.Log.Lines.Count(line => line.Contains(log)));
        Assert.Equal(0, allocated);
    }

    private static int[] Gates(TestGame game, string trackId) =>
        [.. Enumerable.Range(0, game.Map.GetTrackById(trackId).Data.Count)];

    /// <summary>
    /// Read anew on each call. It equals the default value as long as no race has started.
    /// </summary>
    private static RaceProgressData Progress(TestGame game) =>
        game.Resolve<RaceContext>().CurrentActiveTrackProgress.Value;

    /// <summary>Throws the drone past a gate, this far to the right of its centre and above it.</summary>
    private static bool Counts(TestGame game, SceneObject gate, Vector2 offset)
    {
        var isEntered = false;
        game.Resolve<IMessageProvider>().Subscribe<OnRaceCheckpointEnter>(_ => isEntered = true);
        // Starts 3 m before the gate at 15 m/s, so the gate's plane is crossed after 0.2 s of the
        // half second.
        game.PutDrone(gate.ToWorld(new Vector3(offset, -3)), gate.Forward * 15).Wait(0.5);
        // A drone that hit the frame would also fail to count, so a crash must not pass for a
        // miss.
        Assert.False(game.Drone.Status.FlightDisabled);
        return isEntered;
    }
}

/*
 * Follows a mission time from its completion, through the queue of pending records in the profile,
 * up to the server. Tests either fly a mission or raise its completion directly with Complete,
 * switch the fake server off and on, and let the clock pass the retry interval. Queue shows what
 * still has to be sent, and OnServer asks the server what the pilot now signed in has there.
 * Comparing the two shows both lost and repeated uploads.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.App.Network;
using Zephlin.Scripts.App.Services;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Leaderboards;
using Zephlin.Scripts.UserProfile;
using Zephlin.Tests.Backend;

namespace Zephlin.Tests.Game.App.Leaderboards;

public sealed class RecordUploadTests
{
    private const string TakeOff = "mission_take_off";

    [Fact]
    public void A_time_flown_offline_survives_a_restart_and_is_uploaded_once_when_the_server_is_back()
    {
        // The backend is created apart from the games, so its records and accounts outlive each
        // restart.
        using var backend = new StandingBackend();
        using var first = TestGame.InLobby(backend.Options);
        first.SignIn("pilot2");
        backend.Fake.IsOffline = true;
        first.Click("Миссии").Click("Первый взлёт").Click("В полёт").UntilLog("GameMapState Enter");
        first.Wait(0.5).Hold(Key.R).UntilLog("Record synchronization failed. HTTP 0");
        // The flown time depends on the simulation, so it is taken from the queue and later
        // compared with what the server received.
        var flown = Assert.Single(Queue(first))!.RecordTime;

        using var second = first.Restarted(backend.Options);
        backend.Fake.IsOffline = false;
        // Moves the clock to the next attempt without playing through thirty seconds.
        second.Clock.Advance(TimeSpan.FromSeconds(30));
        second.Until(() => Queue(second) is []);

        // A further restart would send the time again if its removal from the queue had not been
        // saved. The server would then list it twice.
        using var third = second.Restarted(backend.Options);
        Assert.Empty(Queue(third));
        Assert.Equal([new(TakeOff, flown)], OnServer(third));
    }

    [Fact]
    public void Offline_nothing_is_tried_again_and_half_a_minute_of_flight_allocates_nothing()
    {
        using var game = TestGame.InMap();
        // Flies briefly and centres the sticks before measuring, so that start-up allocations are
        // not counted.
        game.Sticks(throttle: 0.5f).Wait(1).Sticks();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // One second more than the thirty after which a retry comes due, so an attempt made
        // offline would fall within the measured span.
        game.Wait(31);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_queued_time_waits_for_its_own_pilot_and_is_not_sent_again_by_a_pilot_without_a_group()
    {
        using var game = TestGame.InLobby(DriverOptions.Demo with { Fps = 10 });
        // The server goes offline only after the sign-in, which needs it.
        game.SignIn("pilot2").FakeBackend.IsOffline = true;
        Complete(game, seconds: 7).Wait(1).FakeBackend.IsOffline = false;

        Assert.Empty(OnServer(game.SwitchPilot("coach").Wait(35)));
        // The queued entry carries user id 8, its owner. With coach signed in, 35 seconds pass a
        // retry, yet the entry stays and nothing appears under coach.
        Assert.Equal([new(8, TakeOff, TimeSpan.FromSeconds(7))], Queue(game));

        // Ninety-five seconds cover several retry intervals, so a single 7 shows that the upload
        // is not repeated.
        Assert.Equal([7], SecondsOnServer(game.SwitchPilot("pilot2").Wait(95)));
        Assert.Empty(Queue(game));
    }

    [Fact]
    public void The_servers_time_becomes_the_local_best_and_only_better_ones_go_up_even_during_an_upload()
    {
        using var game = TestGame.InLobby(DriverOptions.Demo);
        Assert.Equal(
            38.72,
            game.SignIn("falcon").Resolve<TimeRecordsService>().GetMissionBestResult(TakeOff)?.TotalTime.TotalSeconds
        );

        // The server's 38.72 is the best so far, so 40 stays local. 30 beats it and goes up; 29
        // arrives 0.1 seconds later, possibly during that upload, and must still follow it.
        Complete(game, seconds: 40).Wait(1);
        Complete(game, seconds: 30).Wait(0.1);
        Complete(game, seconds: 29).Wait(2);

        Assert.Equal([38.72, 30, 29], SecondsOnServer(game));
    }

    /// <summary>
    /// Raises the completion event without a flight, so a test can choose the exact time.
    /// </summary>
    private static GameDriver Complete(GameDriver game, double seconds)
    {
        game.Resolve<MissionsContext>().RecordCompleted.Execute(new RecordData(TakeOff, TimeSpan.FromSeconds(seconds)));
        return game;
    }

    /// <summary>
    /// Returns an empty list when nothing was ever stored, so a missing queue and an emptied one
    /// look alike to the tests.
    /// </summary>
    private static List<PendingRecordSaveData?> Queue(GameDriver game) =>
        game.Resolve<IProfileRepository>()
            .TryGetStorageData<PendingRecordsStorageData>(LeaderboardsEntity.PendingStorageKey, out var stored)
            ? stored.Records!
            : [];

    // The fake keeps every upload, repeated ones too.
    private static List<RecordData> OnServer(GameDriver game) =>
        game.Await(game.Resolve<VestroApiClient>().GetProfileAsync(default)).Value.Records!;

    private static IEnumerable<double> SecondsOnServer(GameDriver game) =>
        OnServer(game).Select(record => record.LapTime.TotalSeconds);
}

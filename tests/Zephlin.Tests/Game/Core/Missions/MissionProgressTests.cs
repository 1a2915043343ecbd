/*
 * Plays whole missions or free flights through TestGame and checks what ends up in the profile:
 * best times, completion, attempts and statistics. Tests write through a played run or a service,
 * then read back through the services of the same game or of a restarted one. Stored fetches the
 * raw record instead, and AssertJson pins its exact JSON shape. The number after the colon in a
 * storage key is the user, so each test must read the key of the user it selected.
 */
using Newtonsoft.Json.Linq;
using Zephlin.Content.Maps.Airfield;
using Zephlin.Scripts.App.Services;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Framework;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Tests.Game.Core.Missions;

public sealed class MissionProgressTests
{
    private const string TakeOff = "mission_take_off";

    [Fact]
    public void Bests_progress_and_statistics_survive_a_restart_of_the_game()
    {
        using var game = TestGame.InMission(TakeOff);
        List<TimeSpan> announced = [];
        game.Resolve<MissionsContext>().RecordCompleted.Subscribe(record => announced.Add(record.LapTime));
        // Both runs finish by climbing, but the second idles for two seconds after its restart and
        // is therefore slower. Its time is still announced, yet must not replace the best. The
        // third run, started by the last click, ends in a crash.
        game.Hold(Key.R).UntilText("Заново").Release(Key.R).Click("Заново").Wait(2);
        game.Hold(Key.R).UntilText("Заново").Release(Key.R).Click("Заново").Wait(1);
        game.Crash().UntilText("Заново");

        using var next = game.Restarted();

        Assert.True(announced is [var first, var second] && first < second);
        Assert.Equal(announced[0], next.Resolve<MissionsContext>().Missions[TakeOff].BestTime);
        AssertJson(
            """{"Missions":{"mission_take_off":{"MissionId":"mission_take_off","Completed":true,"Attempts":2}},"Version":1}""",
            Stored(next, "MissionsStorageData:0")
        );
        AssertJson(
            $$"""{"Id":"mission:mission_take_off","TotalTime":"{{announced[0]:c}}"}""",
            Stored(next, "TimeRecordsStorageData:0")["CommonBestResults"]!["mission:mission_take_off"]
        );
        var totals = next.Resolve<ProfileStatisticsService>().Statistics;
        // Three runs were flown: two climbs that succeeded and one crash, which counts both as a
        // failure and as a crash.
        Assert.Equal<ulong>(
            [3, 3, 2, 1, 1],
            [
                totals.TotalFlightsCount,
                totals.TotalMissionsStartsCount,
                totals.TotalMissionsSuccessCount,
                totals.TotalMissionsFailureCount,
                totals.TotalCrashesCount,
            ]
        );
    }

    [Fact]
    public void A_free_flight_best_reaches_the_mission_of_its_track_even_after_an_abandoned_mission()
    {
        using var game = TestGame.InMission(TakeOff);
        // The take-off mission is left unfinished, so the lap time that follows belongs to a free
        // flight.
        game.LeaveMap().StartMap(AirfieldMap.Key);

        game.PassTrack("field-oval");

        var best = game.Resolve<TimeRecordsService>().GetLapsBestResult("field-oval")!.TotalTime;
        Assert.Equal(best, game.Resolve<MissionsContext>().Missions["mission_laps"].BestTime);
        using var next = game.Restarted();
        Assert.Equal(best, next.BestTime("mission_laps"));
        // The stored lap record starts with checkpoint 0 at time zero, and its lap times add up to
        // the total to the tick, so no rounding is allowed between them.
        var stored = Stored(next, "TimeRecordsStorageData:0")["BestLapsResults"]!["field-oval"]!;
        AssertJson("""{"CheckpointIndex":0,"AbsoluteTime":"00:00:00","LapIndex":0}""", stored["Checkpoints"]![0]);
        Assert.Equal(best.Ticks, stored["LapTimes"]!.Sum(lap => ((TimeSpan)lap).Ticks));
    }

    [Fact]
    public void Each_user_has_progress_of_their_own()
    {
        using var game = TestGame.InLobby();
        var records = game.Resolve<TimeRecordsService>();
        var missions = game.Resolve<MissionsContext>();
        game.Await(records.SaveMissionBestResultAsync(TakeOff, TimeSpan.FromSeconds(4)));

        // SelectUser returns true when it switches and false when that user is already selected.
        // The array is evaluated left to right, so the same call gives both answers.
        Assert.Equal([true, false], [records.SelectUser(5), records.SelectUser(5)]);
        // The missions context shows the newly selected user's progress after a refresh, so each
        // switch is followed by one.
        missions.RefreshRequested.Execute();
        Assert.False(missions.IsCompleted(TakeOff));

        records.SelectUser(0);
        missions.RefreshRequested.Execute();
        Assert.True(missions.IsCompleted(TakeOff));
    }

    /// <summary>
    /// The lower time wins, but a time of zero or less counts as no time on either side: a stored
    /// 40 survives a merged 0, while a stored 0 or -5 gives way to 99.
    /// </summary>
    [Theory]
    [InlineData("00:00:40", 42.5, 40)]
    [InlineData("00:00:40", 39, 39)]
    [InlineData("00:00:40", 0, 40)]
    [InlineData("00:00:00", 99, 99)]
    [InlineData("-00:00:05", 99, 99)]
    public void A_merge_keeps_the_better_time_even_in_a_damaged_record(string stored, double merged, double expected)
    {
        using var game = TestGame.InLobby();
        // Besides the entry under test, the record holds a null result, a blank mission name and
        // null lap results. None of them may break the merge or show up among the results.
        var record = JObject.Parse(
            $$"""{"CommonBestResults":{"mission:a":{"TotalTime":"{{stored}}"},"mission:b":null,"mission: ":{"TotalTime":"00:00:01"} },"BestLapsResults":null}"""
        );
        game.Resolve<IProfileRepository>().SetStorageData("TimeRecordsStorageData:7", record.ToObject<RawRecord>());
        var records = game.Resolve<TimeRecordsService>();
        records.SelectUser(7);

        var changed = game.Await(
            records.MergeMissionBestResultsAsync(
                new Dictionary<string, TimeSpan> { ["a"] = TimeSpan.FromSeconds(merged) }
            )
        );

        // The merge reports a change exactly when the incoming time is the one kept, so comparing
        // it with the expected time gives the expected flag.
        Assert.Equal(merged == expected, changed);
        Assert.Equal([new("a", TimeSpan.FromSeconds(expected))], records.GetMissionBestResults());
        Assert.Null(records.GetLapsBestResult("track"));
    }

    private static JObject Stored(TestGame game, string key)
    {
        Assert.True(game.Resolve<IProfileRepository>().TryGetStorageData<RawRecord>(key, out var record));
        return JObject.FromObject(record);
    }

    /// <summary>
    /// Member order does not matter to DeepEquals, but a missing or extra member fails. The actual
    /// JSON becomes the failure message.
    /// </summary>
    private static void AssertJson(string expected, JToken? actual) =>
        Assert.True(JToken.DeepEquals(JToken.Parse(expected), actual), actual?.ToString());

    private sealed class RawRecord : BaseStorageData
    {
        /// <summary>
        /// Takes in each JSON member that has no property here, so a record can be read or planted
        /// without the game's own storage types.
        /// </summary>
        [Newtonsoft.Json.JsonExtensionData]
        public Dictionary<string, JToken> Members { get; } = [];
    }
}

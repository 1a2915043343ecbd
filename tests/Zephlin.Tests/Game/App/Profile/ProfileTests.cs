/*
 * Checks how the profile document is stored, read back and repaired, by starting the game on a
 * temporary folder that belongs to one test. Most tests put a chosen document there with Store,
 * start the game with Start and then compare the services' values or the raw text read through
 * Stored. Store has to come before Start, because the game reads the folder as it starts. Texts
 * are compared character by character in places, so a change to the order or names of stored
 * members shows up here.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Storage;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Tests.Game.App.Profile;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// Has the form that the first test demands of a generated id: 32 lowercase hex digits.
    /// </summary>
    private const string UserId = "0123456789abcdef0123456789abcdef";
    private const string DocumentKey = UserId + "_PROFILE_DATA_KEY";

    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// Opens the folder anew on each access, so a check reads what is stored there at that moment.
    /// </summary>
    private Preferences Stored => new(_folder.Path);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_start_finds_the_same_user_and_the_document_in_its_stored_form()
    {
        // Russian writes decimals with a comma. The stored seconds must have a point all the same,
        // as the pattern below requires.
        using var culture = new RussianCulture();
        using var first = Start();
        first.Resolve<GameplaySettingsService>().SetDefaultControlsMode(ControlsMode.Horizon);

        using var second = first.Restarted();

        var id = Stored.GetString("USER_ID_KEY");
        var document = Stored.GetString($"{id}_PROFILE_DATA_KEY");
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.StartsWith($$"""{"ProfileInfo":{"Id":"{{id}}","Login":""},"StorageData":{""", document);
        // The 3 is Horizon, set in the first session. The backslashes are there because a record
        // is a JSON text kept as a string inside the document.
        Assert.Contains("""{\"DefaultControlsMode\":3,\"ControllerDefaultControlsMode\":2,\"Version\":1}""", document);
        Assert.Matches(
            """\\"TotalAppTimeSeconds\\":0\.\d+,\\"TotalPlayTimeSeconds\\":0\.0,\\"TotalCrashesCount\\":0,""",
            document
        );
        Assert.Equal(ControlsMode.Horizon, second.Resolve<GameplaySettingsService>().DefaultControlsMode);

        string[] milestones =
        [
            "[LoadingCurtainView] SetActive:True",
            "[AppLifetimeScope] Configured",
            $"[ProfileRepository] Profile loaded: Id:{id} Nickname:",
            "[ProfileStatisticsService] Initialized",
            "[AppEntryPoint] Start",
            "[LoadLobbyState] Enter with scene:Lobby",
            "[LoadingCurtainView] SetActive:False",
            "LobbyState Enter",
        ];
        // Intersect keeps the order of the log and drops repeats and other lines, so equality
        // proves that each milestone was logged and that they first appeared in this order.
        Assert.All([first, second], game => Assert.Equal(milestones, game.Log.Lines.Intersect(milestones)));
    }

    [Fact]
    public void A_damaged_document_is_kept_aside_and_a_new_profile_starts()
    {
        Store("{\"ProfileInfo\":");

        Start().ExpectError("The profile is unreadable").Dispose();

        // The unreadable text is kept unchanged under a numbered key, while the usual key gets a
        // new profile for the same user id.
        Assert.Equal("{\"ProfileInfo\":", Stored.GetString(DocumentKey + "_UNREADABLE_1"));
        Assert.Contains($"\"Id\":\"{UserId}\"", Stored.GetString(DocumentKey));
    }

    /// <summary>
    /// The first document breaks off inside a record, the second has an object where a record's
    /// text belongs, and the third has a list for ProfileInfo. Only the third loses its pilot id,
    /// so the user id takes its place.
    /// </summary>
    [Theory]
    [InlineData("""{"ProfileInfo":{"Id":"7"},"StorageData":{"Sound":"kept","Lost":"{\"Vers""", "7")]
    [InlineData("""{"ProfileInfo":{"Id":"7"},"StorageData":{"Lost":{"Lost":"x"},"Sound":"kept"}}""", "7")]
    [InlineData("""{"ProfileInfo":["Lost"],"StorageData":{"Sound":"kept"}}""", UserId)]
    public void The_intact_records_of_a_damaged_document_are_kept(string document, string pilotId)
    {
        Store(document);

        Start().ExpectError("The profile is unreadable").Dispose();

        Assert.StartsWith(
            $$"""{"ProfileInfo":{"Id":"{{pilotId}}","Login":""},"StorageData":{"Sound":"kept",""",
            Stored.GetString(DocumentKey)
        );
        // "Lost" marks the spoilt part in all three documents, so one check covers the record
        // names and the bad ProfileInfo.
        Assert.DoesNotContain("Lost", Stored.GetString(DocumentKey));
    }

    [Fact]
    public void A_damaged_record_gives_defaults_and_odd_values_in_the_others_are_mended()
    {
        Store(
            """
            {"ProfileInfo":{"Id":"7","Login":"ace"},"StorageData":{"Foreign":"kept","ProfileStatisticsStorageData":"{oops",
            "GameplaySettingsStorageData":"{\"DefaultControlsMode\":7,\"ControllerDefaultControlsMode\":1}"}}
            """
        );

        using var game = Start().ExpectError("Deserialization error for key 'ProfileStatisticsStorageData'");

        var settings = game.Resolve<GameplaySettingsService>();
        // The stored 7 is no known mode and comes back as Arcade, while the 1 beside it is kept as
        // FlyByWire: one odd value does not cost the whole record.
        Assert.Equal(
            (ControlsMode.Arcade, ControlsMode.FlyByWire),
            (settings.DefaultControlsMode, settings.ControllerDefaultControlsMode)
        );
        game.Close();
        // A record that no service here reads must outlive the save on closing.
        Assert.Contains("\"Foreign\":\"kept\"", Stored.GetString(DocumentKey));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_errors_and_a_usable_game()
    {
        Store("""{"StorageData":null}""");
        // A folder under the name of the temporary file makes writing to that file fail. It is
        // made after Store, which has to write the document itself.
        Directory.CreateDirectory(Path.Combine(_folder.Path, Preferences.FileName + ".tmp"));

        using var game = Start().ExpectError(Preferences.FileName);
        game.Resolve<GameplaySettingsService>().SetDefaultControlsMode(ControlsMode.Manual);

        Assert.Contains(game.Log.Errors, error => error.StartsWith("Failed to save gameplay settings: "));
        // The failed save must leave the earlier document as it was.
        Assert.Equal("""{"StorageData":null}""", Stored.GetString(DocumentKey));
    }

    [Fact]
    public void Statistics_drop_nonsense_saturate_and_count_a_crashed_mission()
    {
        // Minus five seconds count as zero, the crash count already stands at the largest ulong,
        // mode "9" is unknown and the assembly usage is missing.
        Store(
            """
            {"StorageData":{"ProfileStatisticsStorageData":"{\"TotalPlayTimeSeconds\":-5.0,\"TotalCrashesCount\":18446744073709551615,\"ControlModeUsageSeconds\":{\"Arcade\":1.0,\"9\":4.0},\"AssemblyUsageBySeconds\":null}"}}
            """
        );
        using var first = Start();
        var session = new MissionSessionStatistics
        {
            AssemblyId = "a1",
            MissionStatus = Status.Running,
            FailureSource = FailureSource.BodyCriticalHit,
            ControlModeUsageSeconds =
            {
                [ControlsMode.Arcade] = 10,
                [ControlsMode.Horizon] = 5,
                [(ControlsMode)9] = 3,
            },
        };

        // The session is still running, so this call must add nothing. If it counted, the play
        // time would be 30 and not 15 seconds.
        first.Await(first.Resolve<ProfileStatisticsService>().CompleteMission(session));
        session.MissionStatus = Status.Failed;
        first.Await(first.Resolve<ProfileStatisticsService>().CompleteMission(session));

        // The totals are read after a restart, so they have passed through the stored document.
        using var second = first.Restarted();
        var totals = second.Resolve<ProfileStatisticsService>().Statistics;
        // Time is 0 + 10 + 5, without the 3 seconds of the unknown mode. One more crash leaves the
        // count at its maximum instead of wrapping to zero.
        Assert.Equal(
            (15.0, 1UL, ulong.MaxValue),
            (totals.TotalPlayTimeSeconds, totals.TotalMissionsFailureCount, totals.TotalCrashesCount)
        );
        Assert.Contains(
            """\"ControlModeUsageSeconds\":{\"Arcade\":11.0,\"Horizon\":5.0},\"AssemblyUsageBySeconds\":{\"a1\":15.0}""",
            Stored.GetString(DocumentKey)
        );
    }

    private TestGame Start() => TestGame.InLobby(new DriverOptions { DataDirectory = _folder.Path });

    private void Store(string document)
    {
        // Held in a local, because Stored gives a new object each time and Flush must reach the
        // one that took the strings.
        var preferences = Stored;
        preferences.SetString("USER_ID_KEY", UserId);
        preferences.SetString(DocumentKey, document);
        preferences.Flush();
    }
}

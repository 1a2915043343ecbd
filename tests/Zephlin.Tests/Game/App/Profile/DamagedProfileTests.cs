/*
 * Damages copies of a richly filled profile and checks that the game still starts, keeps the
 * records that came through intact, and can be flown. The seed picks one of three kinds of damage:
 * to a file of the folder, to the profile document, or to single records inside it. Each kind
 * returns the text that the game can still be held to. After a save, each original record found
 * verbatim in that text must be in the stored document, and then the menus are walked and a flight
 * is started.
 */
using Newtonsoft.Json;
using Zephlin.Playtest.Soak;
using Zephlin.Scripts.App.StateMachine;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Tests.Game.App.Profile;

public sealed class DamagedProfileTests(RichProfile profile) : IClassFixture<RichProfile>
{
    /// <summary>
    /// Sixteen seeds go twice through the eight remainders that choose the damage: 8 and 16 hit a
    /// file, 1, 2, 9 and 10 the document, the other ten the records.
    /// </summary>
    private const int Profiles = 16;

    private static readonly string[] SettingsTabs = ["Графика", "Контроллер", "Клавиатура", "Сенсор"];

    /// <summary>
    /// Beginnings of the error lines that damage may cause. They are compared with StartsWith, so
    /// an error that opens in another way fails the test.
    /// </summary>
    private static readonly string[] DamageReports =
    [
        "[Preferences] Cannot read",
        "[ProfileRepository] The profile is unreadable",
        "[ProfileRepository] Deserialization error",
        "[InputActionBinder] The stored keys are unreadable",
        "[DroneConstructorEntity] Constructor storage is empty or invalid",
        "Skipped invalid assembly",
        "Frame config not found",
    ];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, Profiles)];

    [Fact]
    public void The_profile_that_gets_damaged_has_a_record_of_every_kind()
    {
        // Counts the direct subclasses of BaseStorageData by reflection, so a new kind of record
        // fails this test until RichProfile produces it.
        var kinds = typeof(BaseStorageData).Assembly.GetTypes().Count(type => type.BaseType == typeof(BaseStorageData));

        // The sign-in's record lives in the protected storage.
        Assert.Equal(kinds - 1, RichProfile.Parse(profile.Document).StorageData.Keys.DistinctBy(KindOf).Count());

        // Keys that differ after the first colon count as one kind: "A:1" and "A:2" are both "A".
        static string KindOf(string key) => key.Split(':')[0];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_damaged_profile_keeps_its_intact_records_and_can_be_flown(int seed)
    {
        var dice = new Dice(seed);
        using var folder = profile.Copy();
        var remains = (seed % 8) switch
        {
            0 => DamageFile(folder.Path, dice),
            1 or 2 => DamageDocument(folder.Path, dice),
            _ => DamageRecords(folder.Path, dice),
        };
        var options = dice.OneIn(2) ? DriverOptions.Demo : new DriverOptions();

        using var game = new GameDriver(options with { DataDirectory = folder.Path }).Start().UntilLobby();

        // The folder is read next through a new Preferences, so the game has to write its document
        // first.
        game.Await(game.Resolve<IProfileRepository>().SaveAsync());
        // An empty text in remains contains no record, so the check then passes without asking for
        // anything.
        Assert.All(
            RichProfile.Parse(profile.Document).StorageData.Where(record => remains.Contains(StoredForm(record))),
            record => Assert.Contains(StoredForm(record), new Preferences(folder.Path).GetString(profile.DocumentKey))
        );
        LookAround(game.Plug(ControllerKind.Radio));
        Fly(game);
        game.Close();
        Assert.All(game.Log.Errors, error => Assert.True(Array.Exists(DamageReports, error.StartsWith), error));
    }

    /// <summary>
    /// Gives a record as it stands in compact JSON, with its value escaped as a string: key A with
    /// value {"b":1} becomes "A":"{\"b\":1}". It finds a match only where the document has no space
    /// after the colon.
    /// </summary>
    private static string StoredForm(KeyValuePair<string, string?> record) =>
        $"{JsonConvert.ToString(record.Key)}:{JsonConvert.ToString(record.Value)}";

    private static void LookAround(GameDriver game)
    {
        if (game.Shows("Войти"))
            game.SignIn("coach").Wait(3);

        game.Click("Профиль").Click("Назад").Click("Миссии").Click("Назад").Click("Настройки");
        foreach (var tab in SettingsTabs)
            game.Click(tab);
        game.Click("Назад");
    }

    private static void Fly(GameDriver game)
    {
        // Damage may have taken the current assembly or its parts. A missing assembly gives null,
        // which is not true, and so leads to the new build below.
        if (game.Resolve<ConstructorContext>().GetCurrentAssemblyFromId()?.IsFlyable() == true)
        {
            game.StartMission("mission_sprint").PassTrack("field-first").UntilText("Заново");
            return;
        }

        var frame = game.Resolve<IDronePartsCatalog>().Get<DroneFrameConfig>("frame_swift")!;
        game.Click("Конструктор").Click("Новая сборка").Click(frame.DisplayName).Click("Продолжить");
        game.Click("Тест-драйв").Until(() => game.State is GameMapState);
    }

    // Each of these returns what remains of the document.
    private string DamageFile(string folder, Dice dice)
    {
        var path = Path.Combine(folder, Preferences.FileName);
        if (dice.OneIn(2))
        {
            // The preferences file is one of two choices and can come up again in the inner pick,
            // so it is hit more often than the other files.
            var file = dice.Pick(
                path,
                dice.Pick([.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order()])
            );
            var bytes = File.ReadAllBytes(file);
            // Either keeps the length and zeroes the content, or cuts the file short, possibly to
            // nothing.
            File.WriteAllBytes(file, dice.OneIn(4) ? new byte[bytes.Length] : bytes[..dice.Next(bytes.Length)]);
            // With one file spoilt, the whole document is still demanded. RichProfile flushes
            // twice for this, so that the previous copy holds the same text.
            return profile.Document;
        }

        var text = new JsonDamage(dice).Alter(File.ReadAllText(path));
        File.WriteAllText(path, text);
        // The altered member may be a different one. If the document's own entry is still there
        // verbatim, all of its records are demanded, otherwise none.
        return text.Contains(StoredForm(new(profile.DocumentKey, profile.Document))) ? profile.Document : "";
    }

    private string DamageDocument(string folder, Dice dice)
    {
        var damage = new JsonDamage(dice);
        var document = Store(folder, dice.OneIn(3) ? damage.Cut(profile.Document) : damage.Alter(profile.Document));
        // Once StorageData no longer opens as an object, its records cannot be told apart, so none
        // is demanded even if its text is still there.
        return document.Contains(nameof(ProfileData.StorageData) + "\":{") ? document : "";
    }

    private string DamageRecords(string folder, Dice dice)
    {
        var damage = new JsonDamage(dice);
        var data = RichProfile.Parse(profile.Document);
        // ToList draws for all the records before the first one is damaged, which also keeps the
        // loop from enumerating the collection it changes.
        foreach (var (key, text) in data.StorageData.Where(_ => dice.OneIn(2)).ToList())
            data.StorageData[key] = dice.Pick(
                damage.Cut,
                damage.Alter,
                damage.Alter,
                (Func<string, string>)damage.AlterAlike
            )(text!);
        // Each value is a string, so a broken record is escaped here and the document around it
        // stays valid JSON.
        return Store(folder, JsonConvert.SerializeObject(data));
    }

    private string Store(string folder, string document)
    {
        var preferences = new Preferences(folder);
        preferences.SetString(profile.DocumentKey, document);
        preferences.Flush();
        return document;
    }
}

/*
 * Plays one session through the real game to fill a data folder with many kinds of records, then
 * keeps that folder as a master for tests that spoil it. The constructor signs in, changes
 * settings, goes offline and flies. Once the game is closed it reads the document and its key.
 * Tests take their own folder from Copy and leave the master untouched, so a single session serves
 * them all.
 */
using Newtonsoft.Json;
using Zephlin.Content.Maps.Airfield;
using Zephlin.Scripts;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Graphics;
using Zephlin.Scripts.Storage;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Tests.Game.App.Profile;

/// <summary>The data folder of a pilot who has signed in, changed every kind of setting and flown while offline.</summary>
public sealed class RichProfile : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public RichProfile()
    {
        // The block closes the game before the folder is read below, so that the document is the
        // one left by the finished session.
        using (var game = TestGame.InLobby(DriverOptions.Demo with { DataDirectory = _folder.Path }))
        {
            SetUp(game.SignIn("coach").Wait(3));
            // Set after the sign-in, which needs the backend, and before the flights, whose
            // results then cannot be sent.
            game.FakeBackend.IsOffline = true;
            Fly(game);
        }

        // Once more, so that the previous copy says the same.
        var preferences = new Preferences(_folder.Path);
        preferences.Flush();
        DocumentKey = $"{preferences.GetString(AppLifetimeScope.USER_ID_KEY)}_{ProfileRepository.PROFILE_DATA_KEY}";
        Document = preferences.GetString(DocumentKey);
    }

    public string DocumentKey { get; }

    public string Document { get; }

    public static ProfileData Parse(string document) => JsonConvert.DeserializeObject<ProfileData>(document)!;

    /// <summary>
    /// The caller owns the copy and has to dispose of it. Relative paths are kept, so the copy has
    /// the same subfolders.
    /// </summary>
    public TemporaryFolder Copy()
    {
        var copy = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy.Path, Path.GetRelativePath(_folder.Path, file)));
            // File.Copy does not create missing folders.
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        return copy;
    }

    public void Dispose() => _folder.Dispose();

    private static void SetUp(GameDriver game)
    {
        game.Plug(ControllerKind.Radio).Click("Настройки").Click("Клавиатура").Click("Назначить", 9).Press(Key.G);
        game.Click("Контроллер").Click("Калибровка").Calibrate(new(3), new(2), new(0), new(1));
        game.Click("Назначить", 5).Button(2, isDown: true).UntilText("ОСИ И КНОПКИ").Click("Назад").Unplug();
        // Switched on and off again, so that the setting is saved but the flights are made without
        // throttle hold.
        game.Await(game.Resolve<InputSettingsRepository>().SetThrottleHoldAsync(true));
        game.Await(game.Resolve<InputSettingsRepository>().SetThrottleHoldAsync(false));
        game.Resolve<GameplaySettingsService>().SetDefaultControlsMode(ControlsMode.Horizon);
        // Default values are enough here: saving them is what brings the record into being.
        game.Resolve<GraphicsSettingsService>().SaveAndApply(new GraphicsSettingsStorageData());
        game.Resolve<DisplaySettingsService>().SaveAndApply(new DisplaySettingsStorageData());
    }

    private static void Fly(GameDriver game)
    {
        game.StartMission("mission_take_off").Hold(Key.R).UntilText("Заново").Release(Key.R).Click("Назад");
        game.StartMap(AirfieldMap.Key).PassTrack("field-first").Wait(1).PassTrack("field-oval").Wait(1);
    }
}

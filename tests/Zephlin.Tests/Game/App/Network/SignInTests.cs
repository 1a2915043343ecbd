/*
 * Plays signing in, staying signed in and losing the session through the real screens, with a fake
 * server behind them. Tests type and click as a pilot would, then read the screen, the profile,
 * the log or the files on disk. Restarted continues from the same saved data; a StandingBackend
 * keeps the server's memory across that restart, while plain demo options do not. Several tests
 * also search files and logs for tokens and passwords, which must not appear there in readable
 * form.
 */
using Zephlin.Scripts.App.Network;
using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.Framework.Saves;
using Zephlin.Scripts.UserProfile;
using Zephlin.Tests.Backend;

namespace Zephlin.Tests.Game.App.Network;

public sealed class SignInTests
{
    private const string SignInScreen = "Вход в Zephlin";
    /// <summary>
    /// Used both to permit this error in the log and to check that it is written just once.
    /// </summary>
    private const string UnreadableRecord =
        "[Authentication] The sign-in record in the profile is unreadable and is removed.";

    [Fact]
    public void With_the_backend_off_there_is_no_sign_in()
    {
        // With no options the game has no backend, so API calls end in an error instead of asking
        // for a sign-in.
        using var game = TestGame.InLobby();

        Assert.False(game.Shows(SignInScreen));
        Assert.Equal(
            "Vestro API is disabled.",
            game.Await(game.Resolve<VestroApiClient>().GetProfileAsync(default)).Error
        );
    }

    [Fact]
    public void A_pilot_is_told_why_a_sign_in_failed_and_gets_in_with_the_keyboard_alone()
    {
        using var game = TestGame.InLobby(DriverOptions.Demo);
        game.FakeBackend.IsOffline = true;

        // The login works despite its spaces and capitals, but the space after the password
        // counts, so "demo " is refused once the server answers.
        game.Type(" COACH ")
            .Press(Key.Tab)
            .Type("demo ")
            .Press(Key.Enter)
            .UntilText("НЕ УДАЛОСЬ ПОДКЛЮЧИТЬСЯ К СЕРВЕРУ.");
        game.FakeBackend.IsOffline = false;
        // Enter alone sends the same fields again, so a lost connection must not clear them.
        game.Press(Key.Enter).UntilText("НЕВЕРНЫЙ ЛОГИН ИЛИ ПАРОЛЬ.");
        Assert.False(game.Shows("demo"));
        // Typing has to replace the refused password; added to it, the text would be "demo demo".
        // The short wait lets the success notice go away.
        game.Type("demo").Press(Key.Enter).UntilText("Успешно").Wait(0.75);

        Assert.False(game.Shows(SignInScreen) || game.Shows("Успешно"));
        Assert.Equal(new ProfileInfo("2", "Coach"), game.Resolve<IProfileRepository>().GetProfileInfo());
    }

    /// <summary>
    /// Line breaks around a pasted password are dropped, at the start as well as the end, in both
    /// Windows and Unix style.
    /// </summary>
    [Theory]
    [InlineData("demo\n")]
    [InlineData("demo\r\n")]
    [InlineData("\r\ndemo\n\n")]
    public void A_password_copied_as_a_whole_line_signs_in(string copied)
    {
        using var game = TestGame.InLobby(DriverOptions.Demo);
        game.Host.Window.Clipboard = copied;

        game.Fill("Логин", "coach").Click("Пароль").Hold(Key.LeftCtrl).Press(Key.V).Release(Key.LeftCtrl);
        game.Press(Key.Enter).UntilText("Успешно");

        Assert.Equal(new ProfileInfo("2", "Coach"), game.Resolve<IProfileRepository>().GetProfileInfo());
    }

    [Fact]
    public void A_restart_signs_in_from_the_stored_token_and_no_file_or_log_line_gives_a_secret_away()
    {
        using var backend = new StandingBackend();
        // A distinctive password, so that finding it in a file or log can only mean a leak.
        backend.Fake.ResetPassword("coach", "hunter-2-secret");
        using var first = TestGame.InLobby(backend.Options);
        first.SignIn("coach", "hunter-2-secret");

        using var second = first.Restarted(backend.Options);

        Assert.Equal("Coach", second.Resolve<AuthContext>().ServerProfile.Value?.User.Name);
        Assert.False(second.Shows(SignInScreen));
        // Shows that the stored token was sent, once, and that it carries the prefix searched for
        // below. Without this the search could pass with nothing to find.
        Assert.Contains("fake-refresh-", Assert.Single(backend.BodiesSentTo("Users/RefreshToken")));
        // Files and logs are read after the close, so whatever is written on the way out is
        // searched too.
        second.Close();
        Assert.DoesNotMatch(
            "hunter-2|fake-refresh|fake-bearer",
            string.Join('\n', [.. FilesOf(first), .. first.Log.Lines, .. second.Log.Lines])
        );
    }

    [Fact]
    public void An_offline_start_reaches_the_lobby_and_the_profile_follows_when_the_server_is_back()
    {
        using var backend = new StandingBackend();
        using var first = TestGame.InLobby(backend.Options);
        first.SignIn("coach");
        backend.Fake.IsOffline = true;

        using var second = first.Restarted(backend.Options);
        var auth = second.Resolve<AuthContext>();
        // A stored token is enough to count as authenticated: the lobby opens without a profile,
        // and the sign-in screen stays away.
        Assert.Equal(
            (true, null, false),
            (auth.IsAuthenticated.Value, auth.ServerProfile.Value, second.Shows(SignInScreen))
        );
        Assert.Contains("[Authentication] Profile synchronization failed. HTTP 0.", second.Log.Warnings);

        backend.Fake.IsOffline = false;
        // Brings the next profile attempt due, with no action by the pilot.
        second.Clock.Advance(TimeSpan.FromSeconds(30));
        second.Until(() => auth.ServerProfile.Value is not null);
    }

    [Fact]
    public void A_stored_token_that_the_server_has_forgotten_leads_to_the_sign_in_screen()
    {
        using var first = TestGame.InLobby(DriverOptions.Demo);
        first.SignIn("coach");

        // The restarted game gets a new fake server, which does not know the token issued in the
        // first run.
        using var second = first.Restarted(DriverOptions.Demo);

        Assert.True(second.Shows("Авторизация больше не действительна. Войдите снова."));
    }

    [Fact]
    public void The_demo_pilot_is_signed_out_after_a_few_minutes_and_then_needs_the_new_password()
    {
        using var game = TestGame
            .InLobby(DriverOptions.Demo with { Fps = 10 })
            .ExpectError("Authentication session has changed.");

        // The session must last at least 170 seconds and end within the 30 after that. The old
        // password then fails, and only demo2 works.
        game.SignIn("pilot").Wait(170);
        Assert.False(game.Shows(SignInScreen));
        game.UntilText("Войдите снова", seconds: 30).UntilLobby().SignIn("pilot");
        Assert.True(game.Shows("НЕВЕРНЫЙ ЛОГИН"));

        Assert.False(game.SignIn("pilot", "demo2").Shows(SignInScreen));
    }

    /// <summary>
    /// The two moments are a map still loading and one already loaded, where Escape opens the
    /// pause.
    /// </summary>
    [Theory]
    [InlineData("LoadGameMapState Enter")]
    [InlineData("loaded game map")]
    public void Losing_the_authorisation_on_a_loading_or_paused_map_leads_back_to_a_working_lobby(string moment)
    {
        using var game = TestGame.InLobby(DriverOptions.Demo with { Fps = 5 });
        game.SignIn("pilot2").Click("Миссии").Click("Первый взлёт").Click("В полёт").UntilLog(moment).Press(Key.Escape);

        game.SwitchPilot("coach");

        // A pause stops time, so the scale must be back to 1 in the lobby, or the next flight
        // would stand still.
        Assert.Equal(1, game.Host.Clock.TimeScale);
        game.Click("Миссии").Click("Первый взлёт").Click("В полёт").UntilLog("loaded game map");
        game.Wait(0.5).Hold(Key.R).UntilText("Заново");
    }

    [Fact]
    public void Tokens_that_an_earlier_version_left_in_the_profile_move_into_protected_storage()
    {
        using var first = TestGame.InLobby();
        var legacy = new AuthProfileData { RefreshToken = "old-refresh", JwtToken = "old-jwt" };
        first.Resolve<IProfileRepository>().SetStorageData(AuthenticationEntity.AUTH_STORAGE_KEY, legacy);

        // This run has no backend either, so the move does not depend on a sign-in or a server.
        using var second = first.Restarted();

        Assert.DoesNotMatch("old-refresh|old-jwt", string.Concat(FilesOf(second)));
        var moved = second.Resolve<ProtectedStorage>().Read(AuthenticationEntity.AUTH_STORAGE_KEY);
        // Only the refresh token is carried over; the old JWT is dropped and stored as null.
        Assert.Contains("""{"RefreshToken":"old-refresh","JwtToken":null""", moved);
    }

    [Fact]
    public void A_damaged_sign_in_record_left_in_the_profile_is_dropped_at_once_without_a_word_of_what_it_held()
    {
        // The JSON breaks off inside its last value, so the record cannot be parsed, while the
        // earlier values are still readable text that could leak through an error message.
        const string Damaged = """{"RefreshToken":"legacy-5ecret-0","Version":"legacy-5ecret-1","JwtToken":"legacy-5""";
        using var first = TestGame.InLobby(DriverOptions.Demo);
        var saves = first.Resolve<ISavesStorage>();
        // The storage is resolved before the close and used after it, so the running game cannot
        // write over the edited document.
        first.Close();
        var document = saves.Load<ProfileData>(ProfileRepository.PROFILE_DATA_KEY)!;
        document.StorageData[AuthenticationEntity.AUTH_STORAGE_KEY] = Damaged;
        saves.Save(ProfileRepository.PROFILE_DATA_KEY, document);

        using var second = first.Restarted(DriverOptions.Demo);
        second.ExpectError(UnreadableRecord).SignIn("coach");
        // Forces the next call to refresh. Its success with one refresh shows that the new sign-in
        // left a working token behind.
        second.FakeBackend.ExpireBearerTokens();
        Assert.True(second.Await(second.Resolve<VestroApiClient>().GetProfileAsync(default)).IsSuccess);
        Assert.Equal(1, second.FakeBackend.RefreshRequestCount);
        second.Close();

        Assert.DoesNotContain("5ecret", string.Concat(FilesOf(second)));
        // One line in the whole log may mention the record, by key or by message, so the removal
        // is reported once.
        Assert.Single(
            second.Log.Lines,
            line => line.Contains(AuthenticationEntity.AUTH_STORAGE_KEY) || line.Contains(UnreadableRecord)
        );
        Assert.DoesNotContain("5ecret", string.Join('\n', second.Log.Lines));
    }

    [Fact]
    public void A_token_that_cannot_be_stored_fails_the_sign_in()
    {
        using var game = TestGame.InLobby(DriverOptions.Demo);
        // A file under the folder's name makes it impossible to create the folder, so saving the
        // token fails on a real disk error.
        File.WriteAllText(
            Path.Combine(game.DataDirectory, ProtectedStorage.FolderName),
            "a file where the folder should be"
        );

        Assert.True(game.SignIn("coach").Shows("НЕ УДАЛОСЬ СОХРАНИТЬ АВТОРИЗАЦИЮ НА УСТРОЙСТВЕ."));
    }

    /// <summary>
    /// Reads every file below the data directory as text, whatever its format, so a secret is found
    /// wherever it lies in plain form.
    /// </summary>
    private static IEnumerable<string> FilesOf(TestGame game) =>
        Directory.GetFiles(game.DataDirectory, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
}

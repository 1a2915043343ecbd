using Zephlin.Scripts.App.Network;
using Zephlin.Scripts.App.Network.Auth;

namespace Zephlin.Playtest.Driving;

public partial class GameDriver
{
    /// <summary>The backend of a game started with <see cref="DriverOptions.Demo"/>.</summary>
    public FakeVestroHttpRequestSender FakeBackend => Resolve<FakeVestroHttpRequestSender>();

    /// <summary>Replaces the text of the field with this placeholder.</summary>
    public GameDriver Fill(string placeholder, string text)
    {
        var field =
            Controls(placeholder).OfType<TextField>().FirstOrDefault() ?? throw Failure($"No field \"{placeholder}\".");
        return Click(field).Hold(Key.LeftCtrl).Press(Key.A).Release(Key.LeftCtrl).Press(Key.Backspace).Type(text);
    }

    /// <summary>Fills in the sign-in screen and waits until the attempt is over, however it went.</summary>
    /// <param name="password">Without one, the demo password.</param>
    public GameDriver SignIn(string login, string? password = null) =>
        Fill("Логин", login)
            .Fill("Пароль", password ?? DriverOptions.Demo.Settings.Backend.Fake!.Password)
            .Click("Войти")
            .Until(() => !Resolve<AuthContext>().IsRequestInProgress.Value, what: "the sign-in")
            .Frames();

    /// <summary>There is no sign-out, so the fake backend ends the session and another pilot signs in.</summary>
    public GameDriver SwitchPilot(string login)
    {
        FakeBackend.ExpireBearerTokens();
        FakeBackend.ExpireRefreshTokens();
        Resolve<VestroApiClient>().GetProfileAsync(CancellationToken.None).Forget();
        return UntilText("Войдите снова").UntilLobby().SignIn(login);
    }
}

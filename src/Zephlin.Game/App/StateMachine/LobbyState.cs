using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.StateMachine;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

/// <summary>Shows the lobby and waits for the pilot to choose a flight.</summary>
public sealed class LobbyState(UINavigator navigator, AuthContext authContext) : IPayloadedState<LobbyStatePayload>
{
    private LobbyStatePayload? _payload;

    public void Enter(LobbyStatePayload payload)
    {
        Log.Info("LobbyState Enter");
        _payload = payload;
        navigator.OpenScreen<LobbyScreenView>(UIScreenOpenMode.Single);
        navigator.OpenRoute(payload.ReturnRoute);
        if (!authContext.IsAuthenticated.Value)
            navigator.OpenScreen<AuthScreenView>(UIScreenOpenMode.Overlay);
    }

    public void Exit()
    {
        Log.Info("LobbyState Exit");
        _payload?.Scope.Dispose();
        _payload = null;
    }
}

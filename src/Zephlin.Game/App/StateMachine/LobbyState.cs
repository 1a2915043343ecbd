/*
 * Opens the lobby's screens on entry and turns a request to start a map into a move to
 * LoadGameMapState. It owns the lobby scope from the payload and disposes it on Exit, while the
 * app scope above it lives on for the next load.
 */
using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.StateMachine;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

/// <summary>Shows the lobby and waits for the pilot to choose a flight.</summary>
public sealed class LobbyState(
    ConstructorContext constructorCtx,
    IStateMachine stateMachine,
    IMessageProvider messageProvider,
    UINavigator navigator,
    AuthContext authContext
) : IPayloadedState<LobbyStatePayload>
{
    private LobbyStatePayload? _payload;

    public void Enter(LobbyStatePayload payload)
    {
        Log.Info("LobbyState Enter");
        _payload = payload;
        // Subscribed before any screen opens, so that a request made while they open is not
        // missed.
        messageProvider.Subscribe<OnMapStartLoadingEvent>(EnterMap);
        navigator.OpenScreen<LobbyScreenView>(UIScreenOpenMode.Single);
        navigator.OpenRoute(payload.ReturnRoute);
        // Opened last, so that it lies over the screens that the return route has reopened.
        if (!authContext.IsAuthenticated.Value)
            navigator.OpenScreen<AuthScreenView>(UIScreenOpenMode.Overlay);
    }

    public void Exit()
    {
        Log.Info("LobbyState Exit");
        messageProvider.Unsubscribe<OnMapStartLoadingEvent>(EnterMap);
        _payload?.Scope.Dispose();
        _payload = null;
    }

    private void EnterMap(OnMapStartLoadingEvent start)
    {
        if (start.EntryData is not { } entry)
        {
            Log.Error("Cannot enter map: EntryData is null.");
        }
        else if (constructorCtx.GetAssemblyFor(entry)?.IsFlyable() != true)
        {
            Log.Warning("Cannot enter map: assembly is missing or invalid.");
        }
        else if (_payload?.Scope.Parent is { } appScope)
        {
            // Passes on the parent scope, because Exit disposes the lobby's own.
            stateMachine.Enter<LoadGameMapState, LoadGameMapPayload>(
                new LoadGameMapPayload(appScope, entry, start.DefaultReturnRoute, start.ReturnRouteOverride)
            );
        }
    }
}

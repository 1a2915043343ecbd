using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.StateMachine;

namespace Zephlin.Scripts.App.StateMachine;

/// <summary>Starts the loaded map and waits for the pilot to leave it.</summary>
public sealed class GameMapState(IStateMachine stateMachine, IMessageProvider messageProvider)
    : IPayloadedState<GameMapPayload>
{
    private GameMapPayload? _payload;

    public void Enter(GameMapPayload payload)
    {
        Log.Info("GameMapState Enter");
        _payload = payload;

        // Subscribed first, because a handler of the start may finish the map.
        messageProvider.Subscribe<OnMapFinishedEvent>(ReturnToLobby);
        messageProvider.Publish(new OnMapStartedEvent());
    }

    public void Exit()
    {
        Log.Info("GameMapState Exit");
        messageProvider.Unsubscribe<OnMapFinishedEvent>(ReturnToLobby);
        _payload?.Scope.Dispose();
        _payload = null;
    }

    private void ReturnToLobby(OnMapFinishedEvent finished)
    {
        if (_payload is null)
            return;

        var route = _payload.ReturnRouteOverride ?? finished.ReturnRouteOverride ?? _payload.ReturnRoute;
        stateMachine.Enter<LoadLobbyState, LoadLobbyPayload>(new LoadLobbyPayload(_payload.Scope.Parent!, route));
    }
}

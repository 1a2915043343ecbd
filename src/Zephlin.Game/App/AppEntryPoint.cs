/*
 * Wires up the state machine that carries the application from boot to lobby to map and back.
 * Start registers the five states, subscribes to the loss of authentication and enters BootState.
 * From then on the states drive the flow, and this class steps in only to send it back to
 * BootState.
 */
using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.App.StateMachine;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.Framework.Scenes;
using Zephlin.Scripts.StateMachine;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts;

/// <summary>Registers the application's states and sets the flow going.</summary>
public sealed class AppEntryPoint(
    IMessageProvider messageProvider,
    IStateMachine stateMachine,
    ISceneLoader sceneLoader,
    IGameModeFactoryResolver gameModeFactoryResolver,
    ILoadingCurtain loadingCurtain,
    string lobbySceneName,
    Scope appScope,
    ConstructorContext constructorCtx,
    UINavigator navigator,
    AuthContext authContext,
    FrameLoop loop
) : BaseDisposable, IStartable
{
    /// <summary>
    /// Set from the first request until its restart has run or failed, so several requests within
    /// one frame cause one restart.
    /// </summary>
    private bool _restartScheduled;

    public void Start()
    {
        Log.Info("[AppEntryPoint] Start");

        // One gate shared by both loading states.
        var gate = new AsyncGate();
        stateMachine.Register(new BootState(stateMachine, appScope));
        stateMachine.Register(
            new LoadLobbyState(stateMachine, sceneLoader, loadingCurtain, lobbySceneName, gate, loop)
        );
        stateMachine.Register(new LobbyState(constructorCtx, stateMachine, messageProvider, navigator, authContext));
        stateMachine.Register(
            new LoadGameMapState(stateMachine, sceneLoader, loadingCurtain, gameModeFactoryResolver, gate, loop)
        );
        stateMachine.Register(new GameMapState(stateMachine, messageProvider));

        authContext.AuthenticationRequired.Subscribe(_ => RestartAsync().Forget()).AddTo(this);
        // Comes last, so the states and the subscription are in place before the flow runs.
        stateMachine.Enter<BootState>();
    }

    // A frame later, because the flow that met the lost authorisation is still running in the state that must go.
    private async Task RestartAsync()
    {
        if (_restartScheduled)
            return;

        _restartScheduled = true;
        try
        {
            await loop.NextFrame(appScope.Disposed);
            stateMachine.Enter<BootState>();
        }
        finally
        {
            // Cleared even when the wait is cancelled or entering the state throws; otherwise
            // later requests would be ignored.
            _restartScheduled = false;
        }
    }
}

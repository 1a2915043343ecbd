using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.App.StateMachine;
using Zephlin.Scripts.Framework.Scenes;
using Zephlin.Scripts.StateMachine;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts;

/// <summary>Registers the application's states and sets the flow going.</summary>
public sealed class AppEntryPoint(
    IStateMachine stateMachine,
    ISceneLoader sceneLoader,
    ILoadingCurtain loadingCurtain,
    string lobbySceneName,
    Scope appScope,
    UINavigator navigator,
    AuthContext authContext,
    FrameLoop loop
) : BaseDisposable, IStartable
{
    private bool _restartScheduled;

    public void Start()
    {
        Log.Info("[AppEntryPoint] Start");

        var gate = new AsyncGate();
        stateMachine.Register(new BootState(stateMachine, appScope));
        stateMachine.Register(
            new LoadLobbyState(stateMachine, sceneLoader, loadingCurtain, lobbySceneName, gate, loop)
        );
        stateMachine.Register(new LobbyState(navigator, authContext));

        authContext.AuthenticationRequired.Subscribe(_ => RestartAsync().Forget()).AddTo(this);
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
            _restartScheduled = false;
        }
    }
}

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
    FrameLoop loop
) : BaseDisposable, IStartable
{
    public void Start()
    {
        Log.Info("[AppEntryPoint] Start");

        var gate = new AsyncGate();
        stateMachine.Register(new BootState(stateMachine, appScope));
        stateMachine.Register(
            new LoadLobbyState(stateMachine, sceneLoader, loadingCurtain, lobbySceneName, gate, loop)
        );
        stateMachine.Register(new LobbyState(navigator));

        stateMachine.Enter<BootState>();
    }
}

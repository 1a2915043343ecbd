using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.StateMachine;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

/// <summary>Loads the catalogs and builds the app scope once, then on every entry restores the sign-in.</summary>
public sealed class BootState(IStateMachine stateMachine, Scope rootScope) : IState
{
    private Task<Scope>? _resourcesTask;
    private CancellationTokenSource? _loadCts;

    public void Enter()
    {
        _loadCts = CancellationTokenSource.CreateLinkedTokenSource(rootScope.Disposed);
        rootScope.Resolve<ILoadingCurtain>().Show();
        BootAsync(_loadCts.Token).Forget();
    }

    public void Exit()
    {
        _loadCts?.Cancel();
        _loadCts?.Dispose();
        _loadCts = null;
    }

    private async Task BootAsync(CancellationToken token)
    {
        // Leaving this state ends only the waiting: a later entry waits for the same load.
        _resourcesTask ??= LoadResourcesAsync(rootScope.Disposed);
        var appScope = await _resourcesTask.WaitAsync(token);
        token.ThrowIfCancellationRequested();

        await appScope.Resolve<AuthenticationEntity>().InitializeAsync(token);
        token.ThrowIfCancellationRequested();

        stateMachine.Enter<LoadLobbyState, LoadLobbyPayload>(new LoadLobbyPayload(appScope, ReturnRoute: null));
    }

    private async Task<Scope> LoadResourcesAsync(CancellationToken cancellation)
    {
        var appScope = rootScope.CreateChild(builder => { });

        return appScope;
    }
}

/*
 * Runs the load that a derived state starts from its Enter: wait for the gate, load the scene,
 * PreInitializeAsync, CreateScopeAsync, initialise the services, PostInitializeAsync, then
 * OnInitializationCompleted, where the derived state moves on. Exit or a newer InitializeAsync
 * cancels the running load, which stops at its next check of the token. Until the completion hook
 * the scope belongs to this class, which disposes it if the load is cancelled or fails.
 */
using Zephlin.Scripts.Framework.Scenes;
using Zephlin.Scripts.StateMachine;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

/// <summary>Loads a scene under the curtain, builds its scope and initialises that scope's services.</summary>
/// <param name="initializationGate">Shared by the loading states, so that two loads never overlap.</param>
public abstract class BaseInitializationState(
    ISceneLoader sceneLoader,
    ILoadingCurtain loadingCurtain,
    AsyncGate initializationGate,
    FrameLoop loop
) : IExitableState
{
    private CancellationTokenSource? _loadCts;

    /// <summary>The scope that the running load has built. Kept longer, it would hold its whole scene in memory.</summary>
    protected Scope? CurrentScope { get; private set; }

    protected FrameLoop Loop => loop;

    public virtual void Exit()
    {
        _loadCts?.Cancel();
        loadingCurtain.Hide();
    }

    protected abstract Task<Scope?> CreateScopeAsync(CancellationToken cancellation);

    protected virtual Task PreInitializeAsync(CancellationToken cancellation) => Task.CompletedTask;

    protected virtual Task PostInitializeAsync(Scope scope, CancellationToken cancellation) => Task.CompletedTask;

    protected virtual void OnInitializationCompleted() { }

    protected virtual void OnInitializationCancelled() { }

    protected virtual void OnInitializationFailed(Exception error) { }

    protected async Task InitializeAsync(string sceneName, CancellationToken cancellation)
    {
        // The cancelled load keeps the gate until it has cleaned up, so this one waits below until
        // then.
        _loadCts?.Cancel();
        using var loadCts = _loadCts = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        var token = loadCts.Token;
        var (holdsGate, isHandedOver) = (false, false);
        Scope? scope = null;

        try
        {
            await initializationGate.WaitAsync(token);
            holdsGate = true;
            token.ThrowIfCancellationRequested();
            CurrentScope = null;
            loadingCurtain.Show();

            // A scene load that has begun always runs to its end.
            var progress = new CurtainProgress(loadingCurtain, token);
            await sceneLoader.LoadSceneAsync(sceneName, progress, SceneLoadMode.Replace, CancellationToken.None);
            await loop.EndOfFrame(token);
            await PreInitializeAsync(token);

            CurrentScope = scope = await CreateScopeAsync(token);
            // Checked before the null test, so that a cancelled load is not reported as a failed
            // one.
            token.ThrowIfCancellationRequested();
            if (scope is null)
                throw new InvalidOperationException($"{GetType().Name}: CreateScopeAsync returned null.");

            scope.ResolveAll<IDemandAutoResolve>();
            await InitializeServicesAsync(scope, token);
            token.ThrowIfCancellationRequested();
            await PostInitializeAsync(scope, token);

            // Set before the hook, because the next state receives the scope there and from then
            // on has to dispose it.
            isHandedOver = true;
            OnInitializationCompleted();
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested) { }
        catch (Exception error)
        {
            Log.Exception(error);
            OnInitializationFailed(error);
        }
        finally
        {
            // A load cancelled while still waiting for the gate has built nothing, so its
            // cancellation hook is not called.
            if (!isHandedOver)
                Abandon(scope, wasCancelled: holdsGate && token.IsCancellationRequested);
            // A load that never got the gate has a null scope here, and the comparison keeps it
            // from clearing the scope of the load that holds the gate.
            if (CurrentScope == scope)
                CurrentScope = null;
            // Cleared before the using disposes the source, so that a later Exit does not cancel a
            // disposed one. A newer load's source is left alone.
            if (_loadCts == loadCts)
                _loadCts = null;
            // Released last, so that the next load begins only after this one's scope is disposed.
            if (holdsGate)
                initializationGate.Release();
        }
    }

    private static async Task InitializeServicesAsync(Scope scope, CancellationToken token)
    {
        // The async lambda turns an exception thrown straight away into a faulted task, so the
        // remaining services still start.
        Task[] tasks =
        [
            .. scope.ResolveAll<IAsyncInitializable>().Select(async service => await service.InitializeAsync(token)),
        ];
        try
        {
            await Task.WhenAll(tasks);
        }
        catch when (Array.Find(tasks, task => task.IsFaulted) is { } firstFailed)
        {
            // WhenAll reports the failure that came first in time; the first in order is the more telling.
            await firstFailed;
        }
    }

    private void Abandon(Scope? scope, bool wasCancelled)
    {
        scope?.Dispose();
        if (wasCancelled)
            OnInitializationCancelled();
    }

    /// <summary>
    /// Since a cancelled scene load runs on to its end, its late reports are dropped here instead
    /// of moving a curtain that is hidden or serves another load.
    /// </summary>
    private sealed class CurtainProgress(ILoadingCurtain curtain, CancellationToken token) : IProgress<float>
    {
        public void Report(float value)
        {
            if (!token.IsCancellationRequested)
                curtain.SetProgress(value);
        }
    }
}

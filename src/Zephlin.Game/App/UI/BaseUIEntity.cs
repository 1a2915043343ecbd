namespace Zephlin.Scripts.UI;

/// <summary>The presenter of a screen. It loads its view with its scope, and destroys it when the scope ends.</summary>
public abstract class BaseUIEntity<TView>(UIRoot root, UINavigator navigator) : BaseDisposable, IAsyncInitializable
    where TView : BaseScreenView
{
    private TView? _view;

    protected UINavigator Navigator => navigator;

    /// <summary>False until the view is loaded, and again once the presenter is disposed.</summary>
    protected bool HasView => _view is not null;

    protected TView View => _view ?? throw new InvalidOperationException($"{typeof(TView).Name} is not loaded.");

    public virtual async Task InitializeAsync(CancellationToken cancellation)
    {
        if (IsDisposed || HasView)
            return;

        cancellation.ThrowIfCancellationRequested();
        var view = await root.LoadViewAsync<TView>(containerOverride: null, cancellation);
        if (IsDisposed)
        {
            DestroyAndRelease(view);
            return;
        }

        _view = view;
        view.Opened += OnViewOpened;
        view.Closed += OnViewClosed;
        navigator.RegisterScreen(view);
        OnViewCreated();
    }

    public override void Dispose()
    {
        if (_view is { } view)
        {
            view.Opened -= OnViewOpened;
            view.Closed -= OnViewClosed;
            navigator.UnregisterScreen<TView>();
            DestroyAndRelease(view);
            _view = null;
        }

        base.Dispose();
        Log.Info($"[UI] Disposed View:{typeof(TView).Name})!");
    }

    /// <summary>The place to hand the view its commands and to subscribe to what it shows, after calling the base.</summary>
    protected virtual void OnViewCreated() => Log.Info($"[UI] Created View:{typeof(TView).Name}!");

    protected virtual void OnViewOpened() { }

    protected virtual void OnViewClosed() { }

    /// <summary>Closes this presenter's own screen.</summary>
    protected void Close() => navigator.CloseScreen<TView>();

    private void DestroyAndRelease(TView view)
    {
        view.Destroy();
        root.ReleaseView<TView>();
    }
}

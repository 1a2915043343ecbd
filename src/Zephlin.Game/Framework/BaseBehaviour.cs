namespace Zephlin.Scripts.Framework;

/// <summary>The base of scene components that own subscriptions. They end when the component is destroyed.</summary>
public abstract class BaseBehaviour : Component, IDisposableOwner
{
    private readonly CompositeDisposable _disposables = [];

    public bool IsDisposed => _disposables.IsDisposed;

    public void AddDisposable(IDisposable? disposable) => _disposables.Add(disposable ?? Disposable.Empty);

    public virtual void Dispose() => _disposables.Dispose();

    protected override void OnDestroy() => Dispose();
}

namespace Zephlin.Scripts.Framework;

/// <summary>The base of services and presenters that own subscriptions.</summary>
public abstract class BaseDisposable : IDisposableOwner
{
    private readonly CompositeDisposable _disposables = [];

    public bool IsDisposed => _disposables.IsDisposed;

    public void AddDisposable(IDisposable? disposable) => _disposables.Add(disposable ?? Disposable.Empty);

    public virtual void Dispose() => _disposables.Dispose();
}

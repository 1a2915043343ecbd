namespace Zephlin.Scripts.Framework;

/// <summary>The base of widgets that own subscriptions: what <see cref="BaseBehaviour"/> is to the scene.</summary>
public abstract class BaseView : Widget, IDisposableOwner
{
    private readonly CompositeDisposable _disposables = [];

    public bool IsDisposed => _disposables.IsDisposed;

    public void AddDisposable(IDisposable? disposable) => _disposables.Add(disposable ?? Disposable.Empty);

    public virtual void Dispose() => _disposables.Dispose();

    protected override void OnDestroy() => Dispose();

    /// <summary>Runs an action on every click, for as long as the view lives.</summary>
    protected void OnClick(Button button, Action action) => button.Clicked.Subscribe(_ => action()).AddTo(this);

    /// <summary>Executes a command on every click, for as long as the view lives.</summary>
    protected void OnClick(Button button, ReactiveCommand command) => OnClick(button, command.Execute);
}

namespace Zephlin.Scripts.UI;

/// <summary>The presenter of a screen that binds one action to whatever the pilot holds, and then closes.</summary>
public abstract class BindingScreenEntity<TView>(SettingsContext settingsContext, UIRoot root, UINavigator navigator)
    : BaseUIEntity<TView>(root, navigator)
    where TView : BindingScreenView
{
    private readonly ScreenFlow _binding = new();

    protected bool IsBinding => _binding.IsRunning;

    public void CancelBinding() => _binding.Cancel();

    protected abstract void OnBindingRequested(string action);

    /// <param name="bind">Waits for the pilot and stores the binding.</param>
    /// <param name="failureMessage">Goes to the log. A failure leaves the screen open.</param>
    protected void StartBinding(Func<CancellationToken, Task> bind, string failureMessage) =>
        _binding.Start(
            async cancellation =>
            {
                await bind(cancellation);
                cancellation.ThrowIfCancellationRequested();
                settingsContext.RefreshRequested.Execute();
                Close();
            },
            error => Log.Error($"{failureMessage}: {error}")
        );

    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        _binding.AddTo(this);
        View.Initialize(new BindingScreenView.Context(this.Command<string>(OnBindingRequested), this.Command(Close)));
    }

    protected override void OnViewClosed() => CancelBinding();
}

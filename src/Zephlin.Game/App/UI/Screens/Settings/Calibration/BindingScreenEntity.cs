namespace Zephlin.Scripts.UI;

/// <summary>The presenter of a screen that binds one action to whatever the pilot holds, and then closes.</summary>
public abstract class BindingScreenEntity<TView>(
    SettingsContext settingsContext,
    FrameLoop loop,
    UIRoot root,
    UINavigator navigator
) : BaseUIEntity<TView>(root, navigator)
    where TView : BindingScreenView
{
    private readonly ScreenFlow _binding = new();

    protected bool IsBinding => _binding.IsRunning;

    public void CancelBinding() => _binding.Cancel();

    protected abstract void OnBindingRequested(string action);

    /// <param name="bind">Waits for the pilot and stores the binding through the saves it is given.</param>
    /// <param name="failureMessage">
    /// Goes to the log. A failure leaves the screen open, unless it is only the save's: the binding is in force then.
    /// </param>
    protected void StartBinding(Func<ActionSaves, CancellationToken, Task> bind, string failureMessage) =>
        _binding.Start(
            async cancellation =>
            {
                var saves = new ActionSaves(Navigator, loop);
                await bind(saves, cancellation);
                cancellation.ThrowIfCancellationRequested();
                settingsContext.RefreshRequested.Execute();
                Close();
                saves.Finish();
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

namespace Zephlin.Scripts.UI;

/// <summary>A presenter's wait for the pilot. One runs at a time, and cancelling it ends it quietly.</summary>
public sealed class ScreenFlow : IDisposable
{
    private CancellationTokenSource? _current;

    public bool IsRunning => _current is { IsCancellationRequested: false };

    /// <summary>Cancels the running flow, if any, and starts this one.</summary>
    public void Start(Func<CancellationToken, Task> flow, Action<Exception> onFailure) =>
        RunAsync(flow).Forget(onFailure);

    public void Cancel() => _current?.Cancel();

    public void Dispose() => Cancel();

    private async Task RunAsync(Func<CancellationToken, Task> flow)
    {
        Cancel();
        using var source = _current = new CancellationTokenSource();
        try
        {
            await flow(source.Token);
        }
        catch (OperationCanceledException) { }
        finally
        {
            if (_current == source)
                _current = null;
        }
    }
}

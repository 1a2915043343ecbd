namespace Zephlin.Engine.Loop;

/// <summary>Lets asynchronous flows of the main thread through one at a time, in order of arrival.</summary>
public sealed class AsyncGate
{
    private readonly Queue<TaskCompletionSource> _waiting = new();
    private bool _isHeld;

    public async Task WaitAsync(CancellationToken cancellation = default)
    {
        cancellation.ThrowIfCancellationRequested();
        if (!_isHeld)
        {
            _isHeld = true;
            return;
        }

        var turn = new TaskCompletionSource();
        _waiting.Enqueue(turn);
        using (cancellation.Register(() => turn.TrySetCanceled(cancellation)))
            await turn.Task;
    }

    public void Release()
    {
        while (_waiting.TryDequeue(out var next))
        {
            if (next.TrySetResult())
                return;
        }

        _isHeld = false;
    }
}

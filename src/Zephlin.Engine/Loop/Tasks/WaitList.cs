namespace Zephlin.Engine.Loop;

/// <summary>
/// Tasks that wait for a point of the frame. Cancellation is noticed here too, so that <c>Cancel()</c> never runs
/// the cancelled flow's clean-up inside its caller.
/// </summary>
internal sealed class WaitList
{
    private readonly List<Wait> _waits = [];

    public Task Add(long dueAt, CancellationToken cancellation)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);

        var source = new TaskCompletionSource();
        _waits.Add(new Wait(source, dueAt, cancellation));
        return source.Task;
    }

    /// <summary>Resumes the cancelled and the due waits. Those that the resumed flows add stay for the next call.</summary>
    public void Resume(long now)
    {
        for (int i = 0, remaining = _waits.Count; remaining > 0; remaining--)
        {
            var wait = _waits[i];
            if (wait.DueAt > now && !wait.Cancellation.IsCancellationRequested)
            {
                i++;
                continue;
            }

            _waits.RemoveAt(i);
            if (wait.Cancellation.IsCancellationRequested)
                wait.Source.SetCanceled(wait.Cancellation);
            else
                wait.Source.SetResult();
        }
    }

    public void ResumeCancelled() => Resume(long.MinValue);

    private readonly record struct Wait(TaskCompletionSource Source, long DueAt, CancellationToken Cancellation);
}

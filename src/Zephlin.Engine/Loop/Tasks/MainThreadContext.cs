using System.Collections.Concurrent;

namespace Zephlin.Engine.Loop;

/// <summary>Brings continuations back to the frame loop, from whichever thread completed their task.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted so far. What that posts in turn waits, so a yielding loop cannot hang a frame.</summary>
    public void RunPosted()
    {
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
            Guarded.Call(work, static work => work.Callback(work.State));
    }
}

namespace Zephlin.Engine;

/// <summary>The time during which a host's log and main-thread context are the current ones.</summary>
public readonly struct HostEntry : IDisposable
{
    private readonly ILogSink? _outerLog = Log.Sink;
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    internal HostEntry(ILogSink log, SynchronizationContext context)
    {
        Log.Sink = log;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    public void Dispose()
    {
        Log.Sink = _outerLog;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}

namespace Zephlin.Engine.Loop;

/// <summary>
/// Receivers of one callback, in order of addition. The list may change while it runs: a removed receiver is not
/// called again and an added one waits for the next run. An exception is logged and the others still run.
/// </summary>
internal sealed class CallbackList<T>(Action<T> call)
    where T : class
{
    private readonly List<T?> _receivers = [];

    public void Add(T receiver) => _receivers.Add(receiver);

    public void Remove(T receiver)
    {
        var index = _receivers.IndexOf(receiver);
        if (index >= 0)
            _receivers[index] = null;
    }

    public void Run()
    {
        _receivers.RemoveAll(static receiver => receiver is null);
        for (int i = 0, count = _receivers.Count; i < count; i++)
        {
            if (_receivers[i] is { } receiver)
                Guarded.Call(receiver, call);
        }
    }
}

namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>Keeps a counterpart for each thing that is asked for, and lets go of those that no longer are.</summary>
internal sealed class Mirror<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, (TValue Value, int Round)> _entries = [];
    private int _round;

    public int Count => _entries.Count;

    public void CopyTo(List<TValue> values)
    {
        values.Clear();
        values.EnsureCapacity(_entries.Count);
        foreach (var (_, entry) in _entries)
            values.Add(entry.Value);
    }

    public TValue this[TKey key]
    {
        get
        {
            var value = _entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            _entries[key] = (value, _round);
            return value;
        }
    }

    /// <summary>Drops, and disposes, what nobody asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.Round == _round)
                continue;

            _entries.Remove(key);
            (entry.Value as IDisposable)?.Dispose();
        }

        _round++;
    }

    public void Dispose()
    {
        _round++;
        Sweep();
    }
}

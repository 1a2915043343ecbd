using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zephlin.Scripts.Framework;

/// <summary>A dictionary that keeps the order of insertion, also after a removal, and tells of every change.</summary>
public sealed class ObservableDictionary<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> _items = [];
    private readonly Subject<Unit> _changed = new();

    /// <summary>Fires after an entry is added, replaced or removed, and after a clearing.</summary>
    public Observable<Unit> Changed => _changed;

    public int Count => _items.Count;
    public IEnumerable<TKey> Keys => _items.Keys;
    public IEnumerable<TValue> Values => _items.Values;

    public TValue this[TKey key]
    {
        get => _items[key];
        set
        {
            _items[key] = value;
            _changed.OnNext(Unit.Default);
        }
    }

    public bool Remove(TKey key)
    {
        if (!_items.Remove(key))
            return false;

        _changed.OnNext(Unit.Default);
        return true;
    }

    public void Clear()
    {
        _items.Clear();
        _changed.OnNext(Unit.Default);
    }

    public bool ContainsKey(TKey key) => _items.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _items.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

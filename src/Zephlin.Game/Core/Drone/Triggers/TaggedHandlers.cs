using System.Runtime.InteropServices;

namespace Zephlin.Scripts.Core.Drone;

/// <summary>Trigger handlers by the tag that they wait for, each once and in order of registration.</summary>
internal sealed class TaggedHandlers<T>
{
    private readonly Dictionary<string, List<T>> _byTag = [];

    public ReadOnlySpan<T> this[string tag] => CollectionsMarshal.AsSpan(_byTag.GetValueOrDefault(tag));

    public void Add(T handler, string? tag)
    {
        if (string.IsNullOrEmpty(tag))
            return;

        if (!_byTag.TryGetValue(tag, out var handlers))
            _byTag[tag] = handlers = [];
        if (!handlers.Contains(handler))
            handlers.Add(handler);
    }

    public void Remove(T handler)
    {
        foreach (var handlers in _byTag.Values)
            handlers.Remove(handler);
    }

    public void Clear() => _byTag.Clear();
}

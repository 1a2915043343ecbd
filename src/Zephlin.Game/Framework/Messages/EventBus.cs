/*
 * Keeps one HandlerList for each message type and calls its handlers one after another within
 * Publish. Subscribe and Unsubscribe change an idle list at once; during a dispatch they queue the
 * change, since altering a list under foreach would make it throw. The outermost Execute applies
 * both queues when it ends. A handler that throws is logged, and the rest still run.
 */
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Framework;

/// <summary>Calls handlers in order of subscription. Changes made during a dispatch apply once it has ended.</summary>
public sealed class EventBus : IMessageProvider
{
    private readonly Dictionary<Type, HandlerList> _handlers = [];

    public int HandlerCount => _handlers.Values.Sum(list => list.Count);

    public void Subscribe<T>(Action<T> handler)
        where T : struct, IMessage
    {
        if (!_handlers.TryGetValue(typeof(T), out var list))
            _handlers[typeof(T)] = list = new HandlerList();
        list.Add(handler);
    }

    public void Unsubscribe<T>(Action<T> handler)
        where T : struct, IMessage => _handlers.GetValueOrDefault(typeof(T))?.Remove(handler);

    public void Publish<T>(T message)
        where T : struct, IMessage => _handlers.GetValueOrDefault(typeof(T))?.Execute(message);

    /// <summary>
    /// Drops the lists themselves, so a dispatch already running finishes over the list it holds.
    /// </summary>
    public void Clear() => _handlers.Clear();

    private sealed class HandlerList
    {
        private readonly List<Delegate> _entries = [];
        private readonly List<Delegate> _pendingAdds = [];
        private readonly List<Delegate> _pendingRemoves = [];

        // A count, because a handler may publish the same type again: only the outermost dispatch may change the list.
        private int _dispatchDepth;

        public int Count => _entries.Count;

        public void Add(Delegate handler)
        {
            // Delegates are equal by target and method, so subscribing one object's method twice
            // leaves one entry.
            if (_dispatchDepth > 0)
                _pendingAdds.Add(handler);
            else if (!_entries.Contains(handler))
                _entries.Add(handler);
        }

        public void Remove(Delegate handler)
        {
            // A handler removed during a dispatch stays in _entries until the end, so it can still
            // receive the current message.
            if (_dispatchDepth > 0)
                _pendingRemoves.Add(handler);
            else
                _entries.Remove(handler);
        }

        public void Execute<T>(T eventData)
        {
            _dispatchDepth++;
            foreach (var handler in _entries)
            {
                try
                {
                    ((Action<T>)handler)(eventData);
                }
                catch (Exception error)
                {
                    Log.Error($"[EventBus] Error in handler for {typeof(T).Name}: {error}");
                }
            }

            if (--_dispatchDepth == 0)
                ApplyPendingChanges();
        }

        private void ApplyPendingChanges()
        {
            // The depth is already 0 here, so Add and Remove change _entries and do not grow the
            // queues being walked.
            foreach (var handler in _pendingAdds)
                Add(handler);
            foreach (var handler in _pendingRemoves)
                Remove(handler);
            _pendingAdds.Clear();
            _pendingRemoves.Clear();
        }
    }
}

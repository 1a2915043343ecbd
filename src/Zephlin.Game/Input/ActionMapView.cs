/*
 * Connects receivers to the input actions of one map. A subclass finds its actions with Require
 * and pairs each with a receiver's method in HandlersOf; adding and removing both walk those
 * pairs, and the list of receivers keeps either from being done twice.
 */
namespace Zephlin.Scripts.Core;

/// <summary>One action map with its actions by name, and the receivers of all their notifications.</summary>
public abstract class ActionMapView<TReceiver>(InputActionMap map)
    where TReceiver : class
{
    private readonly List<TReceiver> _receivers = [];

    public InputActionMap Map => map;

    public bool Enabled => map.Enabled;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TReceiver? instance)
    {
        if (instance is null || _receivers.Contains(instance))
            return;

        _receivers.Add(instance);
        foreach (var (action, handler) in HandlersOf(instance))
        {
            // One handler serves all three events, so a single press can call it more than once.
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
    }

    public void RemoveCallbacks(TReceiver instance)
    {
        if (_receivers.Remove(instance))
            UnregisterCallbacks(instance);
    }

    /// <summary>Makes this the only receiver.</summary>
    public void SetCallbacks(TReceiver? instance)
    {
        // Detached before the list is cleared, since the list is the only record of who is
        // attached.
        _receivers.ForEach(UnregisterCallbacks);
        _receivers.Clear();
        AddCallbacks(instance);
    }

    /// <summary>
    /// Must return the same pairs for a receiver at each call: removal builds new delegates, which
    /// match the attached ones by target and method.
    /// </summary>
    protected abstract (InputAction, Action<InputActionContext>)[] HandlersOf(TReceiver receiver);

    /// <summary>
    /// Static, so that property initializers in subclasses can call it.
    /// </summary>
    protected static InputAction Require(InputActionMap map, string name) =>
        map.FindAction(name) ?? throw new ArgumentException($"The map '{map.Name}' has no action '{name}'.");

    private void UnregisterCallbacks(TReceiver instance)
    {
        foreach (var (action, handler) in HandlersOf(instance))
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
    }
}

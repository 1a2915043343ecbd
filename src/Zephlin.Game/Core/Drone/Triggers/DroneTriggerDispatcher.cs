/*
 * Keeps enter and exit handlers by tag, and reset handlers in one plain list without tags. A
 * contact is looked up by the other collider's tag and passed to the handlers under it in order of
 * registration, unless the drone's own collider belongs to a gadget. ResetRuntimeState reaches all
 * reset handlers, whatever tag they were registered with.
 */
using Zephlin.Scripts.Core.Constructor.Views;

namespace Zephlin.Scripts.Core.Drone;

/// <summary>Hands the drone's trigger contacts to the handlers that wait for the other collider's tag.</summary>
public sealed class DroneTriggerDispatcher : Component, ITriggerListener
{
    public const string DEFAULT_TAG = SceneObject.DefaultTag;

    private readonly TaggedHandlers<ITriggerEnterHandler> _enterHandlers = new();
    private readonly TaggedHandlers<ITriggerExitHandler> _exitHandlers = new();
    private readonly List<ITriggerResetHandler> _resetHandlers = [];

    /// <summary>Registers a handler under each contract that it implements. No tag means untagged colliders.</summary>
    public void Register(object? handler, string? tag = null)
    {
        // The fallback must happen here, because TaggedHandlers.Add silently drops a handler whose
        // tag is null or empty.
        tag = string.IsNullOrEmpty(tag) ? DEFAULT_TAG : tag;
        if (handler is ITriggerEnterHandler enter)
            RegisterEnterWithTag(enter, tag);
        if (handler is ITriggerExitHandler exit)
            RegisterExitWithTag(exit, tag);
        // A handler registered under two tags is still reset once.
        if (handler is ITriggerResetHandler reset && !_resetHandlers.Contains(reset))
            _resetHandlers.Add(reset);
    }

    public void RegisterEnter(ITriggerEnterHandler handler) => RegisterEnterWithTag(handler, DEFAULT_TAG);

    public void RegisterExit(ITriggerExitHandler handler) => RegisterExitWithTag(handler, DEFAULT_TAG);

    public void RegisterEnterWithTag(ITriggerEnterHandler handler, string? tag) => _enterHandlers.Add(handler, tag);

    public void RegisterExitWithTag(ITriggerExitHandler handler, string? tag) => _exitHandlers.Add(handler, tag);

    /// <summary>
    /// Takes the handler off all its tags, since none is given to narrow it down.
    /// </summary>
    public void UnregisterEnter(ITriggerEnterHandler handler) => _enterHandlers.Remove(handler);

    public void UnregisterExit(ITriggerExitHandler handler) => _exitHandlers.Remove(handler);

    public void Unregister(object? handler)
    {
        if (handler is ITriggerEnterHandler enter)
            UnregisterEnter(enter);
        if (handler is ITriggerExitHandler exit)
            UnregisterExit(exit);
        if (handler is ITriggerResetHandler reset)
            _resetHandlers.Remove(reset);
    }

    public void UnregisterAll()
    {
        _enterHandlers.Clear();
        _exitHandlers.Clear();
        _resetHandlers.Clear();
    }

    public void ResetRuntimeState()
    {
        // A handler must not register or unregister a reset handler from here, as changing the
        // list during the loop makes it throw.
        foreach (var handler in _resetHandlers)
            handler.OnTriggerReset();
    }

    void ITriggerListener.OnTriggerEnter(Collider own, Collider other)
    {
        if (IsGadget(own))
            return;

        // A tag without handlers yields an empty span, so the loop does nothing.
        foreach (var handler in _enterHandlers[other.Tag])
            handler.OnTriggerEntered(other, own);
    }

    void ITriggerListener.OnTriggerExit(Collider own, Collider other)
    {
        if (IsGadget(own))
            return;

        foreach (var handler in _exitHandlers[other.Tag])
            handler.OnTriggerExited(other);
    }

    // A net reaches far beyond the drone: it would pass a gate that the drone has missed.
    private static bool IsGadget(Collider own) => own.Object.GetInParents<DroneGadgetView>() is not null;
}

/*
 * Counts the drone's colliders inside matching objects, calling OnFirstEnter as the count leaves
 * zero and OnLastExit as it returns there.
 */
namespace Zephlin.Scripts.Core.Drone;

/// <summary>Turns the contacts of many colliders with objects that carry a <typeparamref name="T"/> into one visit.</summary>
public abstract class BaseDroneTriggerHandler<T>
    : Component,
        ITriggerEnterHandler,
        ITriggerExitHandler,
        ITriggerResetHandler
    where T : class
{
    /// <summary>
    /// One count serves all matching objects, so entering a second while still touching the first
    /// calls nothing.
    /// </summary>
    private int _activeColliders;

    public virtual void OnTriggerEntered(Collider other, Collider own)
    {
        if (other.Object.Get<T>() is { } component && _activeColliders++ == 0)
            OnFirstEnter(component);
    }

    public virtual void OnTriggerExited(Collider other)
    {
        // Exits at zero, such as one arriving after a reset, are ignored.
        if (other.Object.Get<T>() is { } component && _activeColliders > 0 && --_activeColliders == 0)
            OnLastExit(component);
    }

    public virtual void OnTriggerReset() => _activeColliders = 0;

    protected abstract void OnFirstEnter(T component);

    protected virtual void OnLastExit(T component) { }
}

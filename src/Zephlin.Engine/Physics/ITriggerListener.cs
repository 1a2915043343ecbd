namespace Zephlin.Engine.Physics;

/// <summary>
/// A component that hears, after the step, of each pair of colliders that starts or stops overlapping when one of the
/// two is a trigger. It hears of a dynamic body's colliders on or under its object.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider own, Collider other);

    /// <summary>Also follows when either collider is switched off or destroyed.</summary>
    void OnTriggerExit(Collider own, Collider other);
}

/*
 * Records triggers as text and collisions as values, in the order reported, until Clear empties
 * the lists in place; a list fetched earlier is emptied with them.
 */
namespace Zephlin.Tests.Engine.Physics;

/// <summary>Notes what its body meets.</summary>
internal sealed class ContactLog : Component, ITriggerListener, ICollisionListener
{
    public List<string> Triggers { get; } = [];

    public List<Collision> Collisions { get; } = [];

    public void Clear()
    {
        Triggers.Clear();
        Collisions.Clear();
    }

    /// <summary>
    /// The listener's own collider comes first, as in "Craft enters Gate".
    /// </summary>
    public void OnTriggerEnter(Collider own, Collider other) => Triggers.Add($"{own.Object} enters {other.Object}");

    public void OnTriggerExit(Collider own, Collider other) => Triggers.Add($"{own.Object} leaves {other.Object}");

    public void OnCollisionEnter(in Collision collision) => Collisions.Add(collision);
}

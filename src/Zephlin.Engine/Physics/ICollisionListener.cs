namespace Zephlin.Engine.Physics;

/// <summary>
/// A component that hears, after the step, of each pair of solid colliders that has come into contact. It hears of a
/// dynamic body's colliders on or under its object.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(in Collision collision);
}

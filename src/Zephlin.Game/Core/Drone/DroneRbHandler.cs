/*
 * Sets the body's starting mass and adds weight to it, either at once or through a pending sum
 * that `OnFixedUpdate` applies on the next physics step.
 */
namespace Zephlin.Scripts.Core;

/// <summary>Owns the mass of the drone's body: its own and that of its load.</summary>
public sealed class DroneRbHandler : IExecuteOnFixedUpdate
{
    private readonly float _initialMass;
    private float? _pendingWeight;

    public DroneRbHandler(RigidBody rb, float initialMass)
    {
        Rb = rb;
        Rb.Mass = _initialMass = initialMass;
    }

    public RigidBody Rb { get; }

    public float Weight => Rb.Mass;

    public void AddWeight(float additionalWeight, WeightStrategy strategy)
    {
        if (strategy == WeightStrategy.NextFixedUpdate)
        {
            // Requests before the step add up: 0.2 and then 0.3 are applied together as 0.5.
            _pendingWeight = (_pendingWeight ?? 0) + additionalWeight;
            return;
        }

        Rb.Mass += additionalWeight;
        ResetPendingWeight();
    }

    public void OnFixedUpdate()
    {
        if (_pendingWeight is not { } pending)
            return;

        ResetPendingWeight();
        Rb.Mass += pending;
        Log.Info(
            Invariant(
                $"[DroneRbHandler] Delayed weight applied for:{Rb.Object.Name}! weight:{Weight} _pendingWeight:{pending}"
            )
        );
    }

    public void ResetPendingWeight() => _pendingWeight = null;

    /// <summary>
    /// Pending weight is dropped first, or it would land on the body after the reset. Without
    /// `resetWeight` the body keeps its present mass, load included.
    /// </summary>
    public void ResetPhysics(Vector3 position, Quaternion rotation, bool resetWeight)
    {
        ResetPendingWeight();
        if (resetWeight)
            Rb.Mass = _initialMass;
        Rb.Stop();
        Rb.Teleport(position, rotation);
    }
}

/*
 * Deals with what the drone strikes. Propeller triggers lead to StrikePropeller, while body
 * collisions play a sound by speed and can end the flight; both are ignored when flight is
 * disabled or the drone is being placed. A propeller strike may also put temporary damping on the
 * body, which UpdateTempDamping, called from OnFixedUpdate, counts down and RestoreDamping takes
 * off again.
 */
using Zephlin.Scripts.Core.Constructor.Views;
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Drone.Behaviours;

namespace Zephlin.Scripts.Core;

public sealed partial class DroneFlightBehaviour : ITriggerEnterHandler, ICollisionListener
{
    private HashSet<Collider> _ignoredDamageColliders = [];
    /// <summary>
    /// Seconds of temporary damping left, or null when none is being timed.
    /// </summary>
    private float? _tempDampingTimer;

    private bool CanBeDamaged => _status is { FlightDisabled: false, IsBeingPlaced: false };

    /// <summary>Names the drone's colliders that can hit anything without harm: those of its gadgets.</summary>
    public void SetIgnoredDamageColliders(IEnumerable<Collider> colliders) => _ignoredDamageColliders = [.. colliders];

    public bool HasDroneBodyContact(in Collision collision) => !_ignoredDamageColliders.Contains(collision.Own);

    public void OnTriggerEntered(Collider other, Collider own)
    {
        // A propeller is a trigger collider under a motor view. The other collider must be solid,
        // so passing through trigger zones does no harm.
        var isPropeller = own.IsTrigger && own.Object.GetInParents<DroneMotorView>() is not null;
        if (isPropeller && other.IsSolid && _settings.PropellerCollision.Enabled && CanBeDamaged)
            StrikePropeller(_settings.PropellerCollision);
    }

    void ICollisionListener.OnCollisionEnter(in Collision collision)
    {
        // The body can land before this behaviour is bound.
        if (
            _settings is not { BodyCollision: { Enabled: true } impact }
            || !CanBeDamaged
            || !HasDroneBodyContact(collision)
        )
            return;

        // One sound at most is played, the harder one first: with thresholds of 1 and 4, a speed
        // of 5 plays Hit and a speed of 2 plays Touch. The critical test below stands apart from
        // the sounds.
        var speed = collision.RelativeVelocity.Length();
        if (speed >= impact.HitThreshold)
            _sounds.Play(DroneSound.Hit);
        else if (speed >= impact.TouchThreshold)
            _sounds.Play(DroneSound.Touch);

        if (impact.CriticalHitEnabled && speed >= impact.CriticalHitThreshold)
        {
            _status.TryDisableFlightStatus(FailureSource.BodyCriticalHit);
            Log.Info(Invariant($"DAMAGE Body Critical Hit! {speed}"));
        }
    }

    private void StrikePropeller(PropellerCollisionSettings strike)
    {
        if (strike.BlockControl)
        {
            _status.TryDisableFlightStatus(FailureSource.PropellerCriticalHit);
            Log.Info("DAMAGE Propeller Critical Hit!");
        }

        _sounds.Play(DroneSound.Damage);
        // The kick opposes the motion and grows with speed, so a drone hanging still gets none. At
        // 3 m/s, a G of 9.81 and a LinearFactor of 0.1, the impulse is about 2.94 backwards along
        // the path.
        var recoil = -_rb.LinearVelocity * G;
        _rb.AddImpulse(recoil * strike.LinearFactor, _rb.Position);
        _rb.AddRelativeAngularImpulse(recoil * strike.AngularFactor);
        if (!strike.EnableTempDamping)
            return;

        _rb.LinearDamping = strike.TempLinearDamping;
        _rb.AngularDamping = strike.TempAngularDamping;
        // Another strike during the countdown starts it afresh.
        _tempDampingTimer = strike.DampingDuration;
    }

    private void UpdateTempDamping()
    {
        if (_tempDampingTimer is null)
            return;

        // A duration of 0.05 with steps of 0.02 leaves 0.03, 0.01 and then -0.01, so damping
        // returns on the third step.
        _tempDampingTimer -= GameClock.StepDuration;
        if (_tempDampingTimer > 0)
            return;

        _tempDampingTimer = null;
        RestoreDamping();
    }
}

/*
 * Starts the drone's forced battery discharge when the trigger fires; the base class cancels it on
 * Stop only if it had started.
 */
using Zephlin.Scripts.Core.Drone;

namespace Zephlin.Scripts.Core.Map.SpecialActions;

/// <summary>Drains the battery fast.</summary>
public sealed class BatteryShutdownActionHandler(DroneApi drone, IActivationTriggerHandler trigger)
    : BaseSpecialActionHandler(trigger)
{
    protected override void Activate() => drone.StartForcedBatteryDischarge();

    protected override void Cancel() => drone.CancelForcedBatteryDischarge();
}

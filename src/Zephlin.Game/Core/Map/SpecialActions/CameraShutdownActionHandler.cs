/*
 * Starts the drone's camera shutdown when the trigger fires; the base class cancels it on Stop
 * only if it had started.
 */
using Zephlin.Scripts.Core.Drone;

namespace Zephlin.Scripts.Core.Map.SpecialActions;

/// <summary>Cuts the video.</summary>
public sealed class CameraShutdownActionHandler(DroneApi drone, IActivationTriggerHandler trigger)
    : BaseSpecialActionHandler(trigger)
{
    protected override void Activate() => drone.StartCameraShutdown();

    protected override void Cancel() => drone.CancelCameraShutdown();
}

/*
 * Turns mission configs into live handlers, choosing by the config's runtime type and passing on
 * the services that each handler takes. One Create overload serves objectives, the other special
 * actions, for which it also builds the activation trigger. Each call makes a new handler, which
 * the caller must dispose, as MissionRun does. A new config type needs a case here, or building
 * the run throws.
 */
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Core.Map.SpecialActions;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>Makes the handler for each kind of objective and special action that a mission can name.</summary>
public sealed class MissionHandlerFactory(
    DroneApi drone,
    MapSceneContext scene,
    RaceContext race,
    ICheckpointIndicator indicator,
    IMessageProvider messages,
    FrameLoop loop
)
{
    /// <summary>
    /// The race case looks its track up in the scene at once, so the scene must hold its tracks
    /// before a run is built.
    /// </summary>
    public IMissionObjectiveHandler Create(BaseMissionObjectiveConfig config) =>
        config switch
        {
            TakeOffMissionObjectiveConfig takeOff => new TakeOffObjectiveHandler(takeOff, drone),
            StayInAirMissionObjectiveConfig stayInAir => new StayInAirObjectiveHandler(stayInAir, drone),
            LandingMissionObjectiveConfig landing => new LandingObjectiveHandler(landing, drone),
            RaceTrackMissionObjectiveConfig track => new RaceTrackObjectiveHandler(
                track,
                race,
                scene.GetTrackById(track.TrackId).Data
            ),
            CaptureTargetMissionObjectiveConfig capture => new CaptureTargetObjectiveHandler(
                capture,
                scene.CaptureContext,
                messages,
                indicator
            ),
            DeliverTargetMissionObjectiveConfig deliver => new DeliverTargetObjectiveHandler(
                deliver,
                scene.DeliveryContext,
                messages,
                indicator
            ),
            _ => throw Unsupported("Mission objective config", config),
        };

    public ISpecialActionHandler Create(BaseSpecialActionConfig config)
    {
        // Built before the action's own type is checked, so a missing trigger is reported first.
        var trigger = CreateTrigger(config.ActivationTrigger);
        return config switch
        {
            BatteryShutdownActionConfig => new BatteryShutdownActionHandler(drone, trigger),
            CameraShutdownActionConfig => new CameraShutdownActionHandler(drone, trigger),
            _ => throw Unsupported("Special action config", config),
        };
    }

    /// <summary>
    /// Null has its own case because Unsupported calls GetType on its argument, which would throw a
    /// NullReferenceException instead of a useful message.
    /// </summary>
    private IActivationTriggerHandler CreateTrigger(ActivationTriggerData? data) =>
        data switch
        {
            DelayAfterStartActivationTriggerData delay => new DelayAfterStartActivationTrigger(
                delay.DelaySeconds,
                loop
            ),
            null => throw new InvalidOperationException("Special action activation trigger is not configured."),
            _ => throw Unsupported("Activation trigger", data),
        };

    private static NotSupportedException Unsupported(string kind, object config) =>
        new($"{kind} is not supported: {config.GetType().Name}");
}

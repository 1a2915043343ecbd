/*
 * Turns the current objective into a wanted velocity and hands it to the helm, which sets the
 * sticks and runs the frame. Races follow a RacingLine, while captures and deliveries ask the
 * Lookout for a clear way. A mission must be running before this is built, and the caller repeats
 * Steer while IsFlying holds. The game's progress data alone decides when an objective is done.
 */
using Zephlin.Playtest.Driving;
using Zephlin.Scripts.Core.Constructor.Views;
using Zephlin.Scripts.Core.Map.Capturing;
using Zephlin.Scripts.Core.Map.Conditions;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Playtest.Piloting;

/// <summary>Flies the running mission with a gamepad's sticks and the action key, one frame at a time.</summary>
public sealed class Autopilot
{
    private const float ClimbSpeed = 3;
    /// <summary>
    /// A landing sinks at this plus half the height, up to ClimbSpeed: 3 from 5 metres up, 1.6 from
    /// 2 metres and 0.6 at the ground.
    /// </summary>
    private const float TouchdownSpeed = 0.6f;
    private const float LowestHoverMetres = 1.5f;
    private const float ArrivalMetres = 1;

    // Clear of the stand, and with the target well inside the net's reach.
    private const float AboveTargetMetres = 1.2f;
    private const float CatchMetres = 0.4f;

    private readonly GameDriver _game;
    private readonly MissionConfig _mission;
    private readonly Helm _helm;
    private readonly Lookout _lookout;
    private RacingLine? _line;
    /// <summary>
    /// Kept from one frame to the next to measure the target's speed. The id prevents a change of
    /// target from looking like a sudden leap.
    /// </summary>
    private (int Id, Vector3 Position)? _lastSighting;

    public Autopilot(GameDriver game)
    {
        _game = game;
        Progress = game.RunningMission ?? throw game.Failure("No mission is running.");
        _mission = game.Resolve<IMissionsCatalog>().GetMission(Progress.MissionId)!;

        var signal = game.Resolve<IMapConditionsPresetsCatalog>().BuildData(_mission.MapConditionsConfig).ControlSignal;
        // The helm has to know the mission's own delay, since it predicts the drone's motion from
        // the sticks still on their way.
        _helm = new Helm(game, signal.InputDelayInSeconds);
        _lookout = new Lookout(game, _helm);
    }

    public MissionProgressData Progress { get; }

    /// <summary>
    /// NotStarted counts as flying, so that a loop on this does not stop before the mission begins.
    /// </summary>
    public bool IsFlying => Progress.MissionStatus is Status.NotStarted or Status.Running;

    /// <summary>What is being worked on. Staying in the air takes care of itself while there is anything else to do.</summary>
    public BaseMissionObjectiveConfig? Objective =>
        _mission
            .Objectives.Where((_, index) => Progress.Objectives[index].Status == Status.Running)
            .OrderBy(objective => objective is StayInAirMissionObjectiveConfig)
            .FirstOrDefault();

    private float Height => _game.Drone.DistanceToGround;

    /// <summary>Runs one frame.</summary>
    public void Steer() =>
        _helm.Fly(
            Objective switch
            {
                TakeOffMissionObjectiveConfig => Vector3.UnitY * ClimbSpeed,
                StayInAirMissionObjectiveConfig when Height < LowestHoverMetres => Vector3.UnitY,
                LandingMissionObjectiveConfig => -Vector3.UnitY * MathF.Min(ClimbSpeed, TouchdownSpeed + Height / 2),
                RaceTrackMissionObjectiveConfig race => Race(race.TrackId),
                CaptureTargetMissionObjectiveConfig capture => Capture(capture.TargetId),
                DeliverTargetMissionObjectiveConfig deliver => Deliver(deliver.TargetId),
                _ => Vector3.Zero,
            }
        );

    // A gate that was missed, or a race that somebody else began, is made up for by going round again.
    private Vector3 Race(string trackId)
    {
        if (_line is { IsFlown: false })
            return _line.Follow(_helm);

        var line = new RacingLine(_game.Map.GetTrackById(trackId));
        // The line is taken up only at its start, since Follow measures progress from there. Until
        // then, and still on this frame, the Lookout leads the way.
        if (IsWithin(ArrivalMetres, line.Start))
            _line = line;
        return _lookout.WayTo(line.Start);
    }

    private Vector3 Capture(int targetId)
    {
        var load = _game.Resolve<CaptureContext>();
        // With a net that is not yet enabled it only climbs. A drone without a net view goes on to
        // the target.
        if (_game.Drone.Object.GetInChildren<DroneNetGadgetView>() is { GadgetEnabled: false })
            return Vector3.UnitY * ClimbSpeed;
        if (load.NetGadgetCurrentAmount.Value >= load.NetGadgetTotalCapacity.Value)
            return Unload();

        var target = _game.Map.CaptureContext.GetTarget(targetId).Object.Position;
        // A target that moved 0.05 metres in a frame of 0.02 seconds drifts at 2.5 metres a
        // second. The first sighting gives zero.
        var drift =
            _lastSighting is var (id, before) && id == targetId
                ? (target - before) / _game.Host.Clock.DeltaTime
                : Vector3.Zero;
        _lastSighting = (targetId, target);

        var above = target + Vector3.UnitY * AboveTargetMetres;
        if (IsWithin(CatchMetres, above))
            PressAction();
        // The helm steers from where the drone will be after the delay, so the aim moves on as
        // far: at 2.5 metres a second and a delay of 0.2 seconds, by half a metre.
        return _lookout.WayTo(above + drift * _helm.SignalDelaySeconds, drift);
    }

    /// <summary>
    /// Asked anew each frame, so a target that stops being captured is fetched again.
    /// </summary>
    private Vector3 Deliver(int targetId) =>
        _game.Map.CaptureContext.GetTarget(targetId).IsCaptured ? Unload() : Capture(targetId);

    private Vector3 Unload()
    {
        var area = _game.Map.DeliveryContext.DeliveryArea!.Object.Position;
        if (IsWithin(ArrivalMetres, area))
            PressAction();
        return _lookout.WayTo(area);
    }

    /// <summary>
    /// Measures from where the drone is now, not from the helm's predicted position.
    /// </summary>
    private bool IsWithin(float metres, Vector3 point) => Vector3.Distance(_game.Drone.Position, point) < metres;

    private void PressAction() => _game.Press(Key.Space);
}

using Zephlin.Content.Maps;
using Zephlin.Playtest.Driving;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Playtest.Pictures;

/// <summary>A moment of the autopilot's flight, seen from just beside the drone.</summary>
/// <param name="Turn">Degrees by which the camera looks to the right of the drone's nose; at 180 it faces the drone.</param>
/// <param name="Dip">Degrees by which it looks down.</param>
internal sealed record ChaseShot(Func<GameDriver, bool> IsDue, float Turn = 0, float Dip = 0)
{
    private const float FieldOfView = 52;

    /// <summary>The default assembly, counted from 1; without one, the first that the mission admits.</summary>
    public int? Assembly { get; init; }

    private float Metres { get; init; } = 0.42f;

    /// <summary>Degrees below the picture's centre, which is left to what the drone flies at.</summary>
    private float DroneDip { get; init; } = 12;

    public static ChaseShot AtHeight(float metres, float turn = 0, float dip = 0) =>
        new(game => MathF.Abs(game.Drone.DistanceToGround - metres) < 0.1f, turn, dip);

    /// <param name="gate">Counted from 1, as on its plate.</param>
    public static ChaseShot BeforeGate(int gate, float metres, float turn = 0, float dip = 0) =>
        new(game => Vector3.Distance(game.Drone.Position, GateOf(game, gate - 1)) < metres, turn, dip);

    public static ChaseShot BeforeTarget(int id, float metres, float turn = 0, float dip = 0) =>
        new(game => Vector3.Distance(game.Drone.Position, TargetOf(game, id)) < metres, turn, dip);

    public static ChaseShot BeforeDelivery(float metres, float turn = 0, float dip = 0) =>
        new(
            game =>
                game.Map.CaptureContext.CapturableTargets.Any(target => target.IsCaptured)
                && Vector3.Distance(game.Drone.Position, game.Map.DeliveryContext.DeliveryArea!.Object.Position)
                    < metres,
            turn,
            dip
        );

    public ChaseShot OfRacer() => this with { Assembly = 2, Metres = 0.62f };

    /// <summary>From further off and with the drone high in the picture, to take in the net below it.</summary>
    public ChaseShot OfLifter(float metres = 2.4f) => this with { Assembly = 3, Metres = metres, DroneDip = -10 };

    public Viewpoint ViewOf(SceneObject drone)
    {
        var heading = drone.Rotation.ToEuler().Y + Turn;
        var position = drone.Position - Rotations.Euler(Dip + DroneDip, heading, 0).Rotate(Vector3.UnitZ) * Metres;
        return new Viewpoint(
            "",
            position,
            position + Rotations.Euler(Dip, heading, 0).Rotate(Vector3.UnitZ),
            FieldOfView
        );
    }

    private static Vector3 TargetOf(GameDriver game, int id) => game.Map.CaptureContext.GetTarget(id).Object.Position;

    private static Vector3 GateOf(GameDriver game, int index)
    {
        var mission = game.Resolve<IMissionsCatalog>().GetMission(game.RunningMission!.MissionId)!;
        return game.Map.GetTrackById(mission.GetTrackId()!).Data[index].Position;
    }
}

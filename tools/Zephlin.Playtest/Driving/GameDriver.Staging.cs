using Zephlin.Playtest.Piloting;
using Zephlin.Scripts.Core.Constructor.Views;
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Map;

namespace Zephlin.Playtest.Driving;

// Shortcuts to a situation: these put the drone's body where a pilot would have had to fly it.
public partial class GameDriver
{
    private const float GateRunUpMetres = 1.5f;
    private const float CrashSpeed = 30;

    public DroneApi Drone => Resolve<DroneApi>();

    public MapSceneContext Map => Resolve<MapSceneContext>();

    private RigidBody DroneBody => Drone.Object.Get<RigidBody>()!;

    /// <summary>Puts the drone there, level. No frame runs.</summary>
    /// <param name="heading">Degrees; when left out, the drone faces the way that it moves.</param>
    public GameDriver PutDrone(Vector3 position, Vector3 velocity = default, float? heading = null)
    {
        DroneBody.Stop();
        DroneBody.Teleport(
            position,
            heading is { } degrees ? Rotations.Yaw(degrees) : Rotations.Looking(velocity.Horizontal())
        );
        DroneBody.LinearVelocity = velocity;
        return this;
    }

    /// <summary>Throws the drone through each of these gates in turn, and stops it behind the gate.</summary>
    public GameDriver PassGates(string trackId, int[] gates, float speed = 12)
    {
        foreach (var index in gates)
        {
            var gate = Map.GetTrackById(trackId).Object.Children[index];
            PutDrone(gate.Position - gate.Forward * GateRunUpMetres, gate.Forward * speed);
            Until(
                () => gate.ToLocal(Drone.Position).Z > GateRunUpMetres || Host.Clock.TimeScale == 0,
                what: $"the far side of gate {index}"
            );
            if (Host.Clock.TimeScale > 0)
                DroneBody.Stop();
        }
        return this;
    }

    /// <summary>Throws the drone through every gate of every lap.</summary>
    public GameDriver PassTrack(string trackId) =>
        PassGates(trackId, RacingLine.GateOrder(Map.GetTrackById(trackId).Data));

    /// <summary>Throws the drone at the ground below it, nose first, so that an open net does not take the blow.</summary>
    public GameDriver Crash()
    {
        PutDrone(Drone.Position + Vector3.UnitY, -Vector3.UnitY * CrashSpeed);
        DroneBody.Rotation = Rotations.Euler(pitch: 100, yaw: 0, roll: 0);
        return Until(() => Drone.Status.FlightDisabled, what: "a crash");
    }

    /// <summary>Opens the net high above a target, lowers it onto the target and presses the interaction key.</summary>
    public GameDriver Catch(int targetId)
    {
        var target = Map.CaptureContext.GetTarget(targetId).Object;
        var net = Drone.Object.GetInChildren<DroneNetGadgetView>() ?? throw Failure("The drone has no net.");
        PutDrone(target.Position + Vector3.UnitY * (net.HeightToEnable + 1))
            .Frames(2)
            .Until(() => net.GadgetEnabled, what: "the net");
        var zone = net.InteractionTrigger.Object.ToWorld(net.InteractionTrigger.Center);
        return PutDrone(target.Position + Drone.Position - zone).Frames(2).Press(Key.Space);
    }

    /// <summary>Puts the drone in the delivery area and presses the interaction key.</summary>
    public GameDriver Deliver() =>
        PutDrone(Map.DeliveryContext.DeliveryArea!.Object.Position).Frames(2).Press(Key.Space);
}

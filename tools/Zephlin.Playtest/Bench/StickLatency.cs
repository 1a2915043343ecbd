using Zephlin.Playtest.Driving;

namespace Zephlin.Playtest.Bench;

/// <summary>Counts the frames after the one that reads a gamepad's stick until the camera turns.</summary>
internal static class StickLatency
{
    private const int YawAxis = 0;
    private const int PatienceFrames = 60;
    private const float StillDegrees = 0.001f;

    public static int Frames(GameDriver game, string mapId)
    {
        game.StartMap(mapId).PutDrone(game.Drone.Position + Vector3.UnitY * 50, heading: 0).Wait(0.5);
        var camera = game.Drone.GetMainCamera().Object;
        var heading = camera.Forward;
        bool HasTurned() =>
            MathF.Abs(Vector3.Cross(heading, camera.Forward).Y) > StillDegrees * Scalar.DegreesToRadians;

        game.Frames();
        if (HasTurned())
            throw game.Failure("The camera turns with the stick at rest.");

        game.Controller.SetAxis(YawAxis, 1);
        for (var frames = 0; frames < PatienceFrames; frames++)
        {
            game.Frames();
            if (HasTurned())
                return frames;
        }

        throw game.Failure("The camera does not answer the stick.");
    }
}

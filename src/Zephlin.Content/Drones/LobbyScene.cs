using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Lobby;

namespace Zephlin.Content.Drones;

/// <summary>The studio in which the lobby shows the pilot's drone.</summary>
internal static class LobbyScene
{
    private const float CameraDistanceMetres = 9;

    public static IEnumerable<float> Build(SceneObject root)
    {
        root.Add(
            new Daylight
            {
                SunDirection = Vector3.Normalize(new Vector3(-0.15f, 0.8f, 0.6f)),
                SunColor = Color.Hex(0xFFF8EE),
                SunIntensity = 1.15f,
                SkyAmbient = Color.Hex(0xC4D0E4),
                GroundAmbient = Color.Hex(0x9A9CA6),
            }
        );

        var container = root.AddChild("Assembly container");
        var pivot = root.AddChild("Camera pivot");
        pivot.LocalRotation = Rotations.Euler(pitch: 24, yaw: 215, roll: 0);
        var camera = pivot
            .AddChild("Preview camera", -Vector3.UnitZ * CameraDistanceMetres)
            .Add(
                new Camera
                {
                    FieldOfView = 26,
                    NearMetres = 5,
                    FarMetres = 13,
                    Enabled = false,
                }
            );
        pivot.Add(new TestLobbyCameraOrbit { DragGain = 8 });
        pivot.Add(new PreviewFraming(container, camera));

        root.Add(
            new LobbySceneContext
            {
                AssemblySpawnPoint = root.AddChild("Spawn point")
                    .Add(new SpawnPointBehaviour("assembly", snapToGround: false)),
                AssemblyContainer = container,
                PreviewCamera = camera,
            }
        );
        yield break;
    }
}

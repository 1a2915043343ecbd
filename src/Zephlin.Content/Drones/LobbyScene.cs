/*
 * Sets up the lobby's preview stage: light, a container for the drone, and a camera on a turning
 * pivot. The camera is the pivot's child, so rotating the pivot swings its view. The context
 * receives the same container and camera that the framing uses.
 */
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Lobby;

namespace Zephlin.Content.Drones;

/// <summary>The studio in which the lobby shows the pilot's drone.</summary>
internal static class LobbyScene
{
    /// <summary>
    /// As an iterator it does nothing until it is enumerated, and then builds everything in the
    /// first step.
    /// </summary>
    public static IEnumerable<float> Build(SceneObject root)
    {
        var daylight = root.Add(
            new Daylight
            {
                SunColor = Color.Hex(0xFFF8EE),
                SunIntensity = 1.25f,
                SkyAmbient = Color.Hex(0xA6B4CC),
                Zenith = Color.Hex(0xB8C8E0),
                GroundAmbient = Color.Hex(0x8A8C98),
            }
        );

        var container = root.AddChild("Assembly container");
        var pivot = root.AddChild("Camera pivot");
        pivot.LocalRotation = Rotations.Euler(pitch: 29, yaw: 215, roll: 0);
        var camera = pivot
            .AddChild("Preview camera")
            .Add(
                new Camera
                {
                    FieldOfView = 26,
                    AntiAliasing = AntiAliasing.Fxaa,
                    Enabled = false,
                }
            );
        pivot.Add(new TestLobbyCameraOrbit { DragGain = 8 });
        pivot.Add(new PreviewKeyLight(daylight, direction: new(-0.7f, 0.6f, -0.42f)));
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
        // Yields no values, but the method needs a yield to compile as an iterator.
        yield break;
    }
}

using Zephlin.Content.Sounds;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Drone.Behaviours;
using Zephlin.Scripts.Core.Input;
using Zephlin.Scripts.Graphics;

namespace Zephlin.Content.Drones;

/// <summary>What every flying drone has, whatever its parts. Its shape and its colliders come with its rig.</summary>
public static class DroneMain
{
    // Well above the fastest drone's roll rate, and low enough for a wreck's tumble to be followed.
    private const float MaxSpinRadiansPerSecond = 20;

    // Every camera's near plane then lies well inside the frame's solid, also at the edges of a wide lens tilted up, so
    // a wall that the drone touches is never cut away. Depth is reversed, so near a plane costs no precision far off.
    private const float CameraNearMetres = 0.005f;

    // A tenth of a second at 250 steps a second.
    private const float Smoothing = 0.04f;

    public static SceneObject Build()
    {
        var drone = new SceneObject("Drone");
        drone.Add(
            new DroneController
            {
                Settings = Settings(),
                FlightStatsConfig = new FlightStatsConfig(new StatValue { FilterFactor = Smoothing }),
                RigidBody = drone.Add(new RigidBody { MaxAngularSpeed = MaxSpinRadiansPerSecond }),
                TriggerDispatcher = drone.Add<DroneTriggerDispatcher>(),
                MapBoundsBehaviour = drone.Add<DroneMapBoundsBehaviour>(),
                InputHandler = drone.Add<DroneInputHandler>(),
                Flight = drone.Add<DroneFlightBehaviour>(),
                Telemetry = drone.Add<DroneFlightStatsBehaviour>(),
                GroundStatus = drone.Add<DroneGroundStatusBehaviour>(),
                EngineBehaviour = drone.Add<DroneEngineBehaviour>(),
                Interactions = drone.Add<DroneInteractionBehaviour>(),
                Sounds = DroneSounds.AddTo(drone),
                Cameras = drone.Add(new DroneCamerasController(OnBoardCamera(drone.AddChild("MainCamera")))),
                Hud = drone.AddChild("HUD").Add<DroneHUD>(),
            }
        );
        return drone;
    }

    private static Camera OnBoardCamera(SceneObject mount)
    {
        var camera = mount.Add(new Camera { NearMetres = CameraNearMetres });
        mount.Add<CameraInterferenceEffect>();
        mount.Add<CameraGraphicsSettingsTarget>();
        return camera;
    }

    private static DroneSettings Settings() =>
        new()
        {
            BodyCollision = new() { TouchThreshold = 0.3f, HitThreshold = 2 },
            PropellerCollision = new()
            {
                // Above the lightest drone's mass over g, a strike would throw it backwards.
                LinearFactor = 0.02f,
                AngularFactor = 0.0002f,
                EnableTempDamping = true,
                TempLinearDamping = 0.3f,
                TempAngularDamping = 1,
            },
            Engine = new()
            {
                Enabled = true,
                Stats = new() { Amplitude = 100, FilterFactor = Smoothing },
            },
            Battery = new()
            {
                Enabled = true,
                Stats = new() { Amplitude = 100 },
            },
            Temperature = new()
            {
                Enabled = true,
                Stats = new() { Amplitude = 120, FilterFactor = Smoothing },
            },
        };
}

using Zephlin.Content;
using Zephlin.Content.Maps.Airfield;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Map.Capturing;
using Zephlin.Scripts.Core.Map.Delivery;
using Zephlin.Scripts.Core.Map.Race;

namespace Zephlin.Tests.Game.Core.Drone;

/// <summary>The real game on a bare map: level ground at height 0, a wall ahead of the spawn point and a slope to its right.</summary>
internal static class ProvingGround
{
    public const int Trainer = 1;
    public const int FiveInch = 2;
    public const int Lifter = 3;

    public const float WallZ = 60;
    public const float BoundsMetres = 900;

    /// <summary>A point of the slope, which rises to the right by 12°.</summary>
    public static readonly Vector3 OnSlope = new(150, 50 * MathF.Tan(12 * Scalar.DegreesToRadians), 0);

    public static TestGame Start(int assembly = Trainer, int fps = 60)
    {
        var assets = GameAssets.CreateTable();
        assets.Replace(AirfieldMap.Key, () => new SceneBuilder(Build));
        return TestGame.InMap(AirfieldMap.Key, assembly, new DriverOptions { Fps = fps, Assets = () => assets });
    }

    /// <summary>A drone that hovers high above everything, facing +z.</summary>
    public static TestGame Aloft(int assembly, ControlsMode mode, int fps = 60)
    {
        var game = Start(assembly, fps);
        game.Sticks().SwitchTo(mode).PutDrone(300 * Vector3.UnitY).Wait(0.1);
        return game;
    }

    private static IEnumerable<float> Build(SceneObject root)
    {
        root.AddChild("Ground")
            .Add(new TerrainCollider(new HeightField(2000, 20, (x, _) => MathF.Max(0, x - 100) * OnSlope.Y / 50)));
        root.AddChild("Wall", WallZ * Vector3.UnitZ).Add(new BoxCollider(new Vector3(40, 40, 0.03f)));
        root.AddChild("Spawn", 0.5f * Vector3.UnitY).Add(new SpawnPointBehaviour("sandbox", snapToGround: true));
        root.Add(
            new MapSceneContext
            {
                DronesContainer = root.AddChild("Drones"),
                Bounds = root.Add(new MapBounds(BoundsMetres)),
                CaptureContext = root.Add<CaptureMapSceneContext>(),
                DeliveryContext = root.Add(new DeliveryMapSceneContext(null)),
                RaceCheckpointIndicator = root.AddChild("Indicator").Add<RaceCheckpointIndicator>(),
            }
        );
        yield break;
    }
}

using SkiaSharp;
using Zephlin.Content.Maps;
using Zephlin.Playtest.Driving;
using Zephlin.Playtest.Piloting;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Graphics;
using static Zephlin.Playtest.Pictures.ChaseShot;

namespace Zephlin.Playtest.Pictures;

/// <summary>Pictures each mission at a telling moment of its flight, and each map from its first viewpoint.</summary>
internal static class FlightPictures
{
    private const int Supersampling = 2;

    private static readonly PixelSize Tile = new(800, 450);

    private static readonly Dictionary<string, ChaseShot> Shots = new()
    {
        ["mission_take_off"] = AtHeight(0.6f, turn: 200, dip: 16),
        ["mission_hover"] = AtHeight(2, turn: 4, dip: -2),
        ["mission_landing"] = AtHeight(4.6f, turn: 40, dip: 50),
        ["mission_forward"] = BeforeGate(1, 9),
        ["mission_slalom"] = BeforeGate(2, 8, turn: 6),
        ["mission_arcade"] = BeforeGate(3, 11, turn: -10),
        ["mission_angle"] = BeforeGate(1, 9, turn: -6, dip: -6),
        ["mission_horizon"] = BeforeGate(3, 5, turn: 25).OfRacer(),
        ["mission_acro_hover"] = new ChaseShot(game => game.Drone.Object.Up.Y < 0.9995f, Dip: -2).OfRacer(),
        ["mission_acro_gates"] = BeforeGate(2, 7, turn: 165, dip: 2).OfRacer(),
        ["mission_sprint"] = BeforeGate(1, 10),
        ["mission_laps"] = BeforeGate(3, 11, turn: 14),
        ["mission_hangars"] = BeforeGate(4, 17, dip: -4).OfRacer(),
        ["mission_budget"] = BeforeGate(4, 11),
        ["mission_plant_sprint"] = BeforeGate(6, 10, dip: -6).OfRacer(),
        ["mission_capture"] = BeforeTarget(0, 3.2f, turn: -30, dip: 14).OfLifter(),
        ["mission_delivery"] = BeforeDelivery(9, dip: 20).OfLifter(),
        ["mission_intercept"] = BeforeTarget(3, 2.6f, turn: -35, dip: 8).OfLifter(),
        ["mission_roofs"] = BeforeTarget(2, 3.4f, turn: 30, dip: 8).OfLifter(),
        ["mission_island"] = BeforeTarget(2, 60, dip: 8).OfLifter(),
        ["mission_wind"] = BeforeGate(3, 9, turn: -12, dip: 6),
        ["mission_turbulence"] = BeforeGate(8, 11),
        ["mission_interference"] = BeforeGate(7, 12),
        ["mission_delay"] = BeforeGate(4, 7, turn: 14, dip: 4).OfRacer(),
        ["mission_storm"] = BeforeGate(4, 12, dip: 10).OfRacer(),
        ["mission_video_loss"] = AtHeight(2.5f, turn: -80),
        ["mission_battery_failure"] = AtHeight(4, turn: -28, dip: 8).OfRacer(),
        ["mission_weak_signal"] = AtHeight(20, dip: 4),
        ["mission_last_charge"] = BeforeGate(5, 7),
        ["mission_urgent_cargo"] = BeforeDelivery(14, dip: 14).OfLifter(),
        ["mission_club_cup"] = BeforeGate(3, 9, turn: 10).OfRacer(),
        ["mission_lake"] = BeforeGate(3, 10).OfRacer(),
        ["mission_tank_farm"] = BeforeGate(2, 11, dip: -4).OfRacer(),
        ["mission_gorge"] = BeforeGate(7, 24, dip: -10).OfRacer(),
        ["mission_dive"] = BeforeGate(5, 13, dip: 58).OfRacer(),
    };

    public static IEnumerable<(string IconId, SKImage Picture)> RenderMissions() =>
        Catalog().GetAllMissions().Select(mission => (mission.PreviewIconId, Render(mission)));

    public static IEnumerable<(string IconId, SKImage Picture)> RenderMaps() =>
        Catalog().GetAllSandboxMaps().Select(map => (map.PreviewIconId, Render(map)));

    private static IMissionsCatalog Catalog()
    {
        using var game = StartGame();
        return game.Resolve<IMissionsCatalog>();
    }

    private static SKImage Render(MissionConfig mission)
    {
        var shot =
            Shots.GetValueOrDefault(mission.MissionId)
            ?? throw new DriverException($"{nameof(FlightPictures)} has no shot for {mission.MissionId}.");
        using var game = StartGame().StartMission(mission.MissionId, shot.Assembly);
        for (var pilot = new Autopilot(game); !shot.IsDue(game); pilot.Steer())
        {
            if (!pilot.IsFlying)
                throw new DriverException($"{mission.MissionId} ended before its shot.");
        }

        return Photograph(game, shot.ViewOf(game.Drone.Object));
    }

    private static SKImage Render(SandboxMapConfig map)
    {
        using var game = StartGame().StartMap(map.MapId);
        return Photograph(game, MapCatalog.Get(map.MapId).Layout.Views[0]);
    }

    private static GameDriver StartGame() =>
        new GameDriver(new DriverOptions()).Start().UntilLobby().UseGraphics(GraphicsQualityPreset.High);

    // Through the drone's own camera, so that a mission's interference shows, and into a texture, which has no HUD.
    private static SKImage Photograph(GameDriver game, Viewpoint view)
    {
        using var film = new RenderTexture(nameof(FlightPictures), Tile.Scaled(Supersampling));
        game.LookFrom(view).Drone.GetMainCamera().Target = film;

        using var picture = game.Picture(film);
        using var surface = SKSurface.Create(new SKImageInfo(Tile.Width, Tile.Height));
        surface.Canvas.DrawImage(picture, SKRect.Create(Tile.Width, Tile.Height), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }
}

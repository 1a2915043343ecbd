/*
 * Flies missions and opens maps in fresh games, and turns one frame of each into a picture paired
 * with its preview icon id. For a mission, a shot from the table names the drone and the moment:
 * the autopilot steers frame by frame until the shot is due, and the view is then worked out from
 * where the drone is. A map needs no flight. Each game starts only when its picture is asked for,
 * and whoever enumerates the pictures has to dispose them.
 */
using SkiaSharp;
using Zephlin.Content.Maps;
using Zephlin.Playtest.Driving;
using Zephlin.Playtest.Piloting;
using Zephlin.Scripts.Core.Map.Conditions;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Graphics;
using static Zephlin.Playtest.Pictures.ChaseShot;

namespace Zephlin.Playtest.Pictures;

/// <summary>Pictures each mission at a telling moment of its flight, and each map from its first viewpoint.</summary>
internal static class FlightPictures
{
    /// <summary>
    /// The game renders at twice the tile each way, 1600 by 900, and Photograph halves that, which
    /// smooths the edges.
    /// </summary>
    private const int Supersampling = 2;
    /// <summary>
    /// Levels up to this are photographed as they are; Render lowers only stronger ones to it.
    /// </summary>
    private const float MostInterference = 0.55f;

    private static readonly PixelSize Tile = new(800, 450);

    /// <summary>
    /// Keyed by mission id. Render throws for a catalogued mission that has no entry, so a new
    /// mission needs its shot here. The acro hover waits for a tilt instead of a place: an Up.Y
    /// under 0.9995 means that the drone leans by more than about 1.8 degrees.
    /// </summary>
    private static readonly Dictionary<string, ChaseShot> Shots = new()
    {
        ["mission_take_off"] = AtHeight(0.9f, turn: 215, dip: 14),
        ["mission_hover"] = AtHeight(2, turn: 4, dip: -2),
        ["mission_landing"] = AtHeight(5, turn: -20, dip: 74),
        ["mission_forward"] = BeforeGate(1, 12, turn: 8, dip: -3),
        ["mission_slalom"] = BeforeGate(2, 11, turn: 6, dip: -2),
        ["mission_arcade"] = BeforeGate(3, 11, turn: -10),
        ["mission_angle"] = BeforeGate(2, 10, turn: -14, dip: -12),
        ["mission_horizon"] = BeforeGate(3, 13, turn: 14, dip: -3).OfRacer(),
        ["mission_acro_hover"] = new ChaseShot(game => game.Drone.Object.Up.Y < 0.9995f, Dip: -2).OfRacer(),
        ["mission_acro_gates"] = BeforeGate(4, 12, turn: -8, dip: -3).OfRacer(),
        ["mission_sprint"] = BeforeGate(1, 12, dip: -3),
        ["mission_laps"] = BeforeGate(3, 11, turn: 14),
        ["mission_hangars"] = BeforeGate(4, 17, dip: -4).OfRacer(),
        ["mission_budget"] = BeforeGate(4, 11),
        ["mission_plant_sprint"] = BeforeGate(7, 12, dip: -4).OfRacer(),
        ["mission_capture"] = BeforeTarget(0, 3.2f, turn: -30, dip: 14).OfLifter(),
        ["mission_delivery"] = BeforeDelivery(9, dip: 20).OfLifter(),
        ["mission_intercept"] = BeforeTarget(3, 1.9f, turn: -34, dip: 2).OfLifter(2.2f),
        ["mission_roofs"] = BeforeTarget(2, 3.4f, turn: 30, dip: 8).OfLifter(),
        ["mission_island"] = BeforeTarget(2, 45, turn: -18, dip: 4).OfLifter(3),
        ["mission_wind"] = BeforeGate(4, 11, turn: -12, dip: 10),
        ["mission_turbulence"] = BeforeGate(8, 11),
        ["mission_interference"] = BeforeGate(3, 12, dip: -6),
        ["mission_delay"] = BeforeGate(4, 11, turn: 14, dip: -2).OfRacer(),
        ["mission_storm"] = BeforeGate(3, 13, turn: -12, dip: 8).OfRacer(),
        ["mission_video_loss"] = AtHeight(2.5f, turn: -80),
        ["mission_battery_failure"] = AtHeight(4, turn: -28, dip: 8).OfRacer(),
        ["mission_weak_signal"] = AtHeight(20, dip: 4),
        ["mission_last_charge"] = BeforeGate(5, 10, turn: 8, dip: -3),
        ["mission_urgent_cargo"] = BeforeDelivery(14, turn: 25, dip: 6).OfLifter(),
        ["mission_club_cup"] = BeforeGate(3, 12, turn: 10, dip: -8).OfRacer(),
        ["mission_lake"] = BeforeGate(3, 10).OfRacer(),
        ["mission_tank_farm"] = BeforeGate(2, 11, dip: -4).OfRacer(),
        ["mission_gorge"] = BeforeGate(6, 22, dip: -10).OfRacer(),
        ["mission_dive"] = BeforeGate(4, 62, dip: -14).OfRacer(),
    };

    /// <summary>
    /// The missions are flown during enumeration, so going through the result twice flies them all
    /// twice.
    /// </summary>
    public static IEnumerable<(string IconId, SKImage Picture)> RenderMissions() =>
        Catalog().GetAllMissions().Select(mission => (mission.PreviewIconId, Render(mission)));

    public static IEnumerable<(string IconId, SKImage Picture)> RenderMaps() =>
        Catalog().GetAllSandboxMaps().Select(map => (map.PreviewIconId, Render(map)));

    private static IMissionsCatalog Catalog()
    {
        // This game only serves to resolve the catalog. It is closed on return, before the first
        // picture's own game starts.
        using var game = StartGame();
        return game.Resolve<IMissionsCatalog>();
    }

    private static SKImage Render(MissionConfig mission)
    {
        var shot =
            Shots.GetValueOrDefault(mission.MissionId)
            ?? throw new DriverException($"{nameof(FlightPictures)} has no shot for {mission.MissionId}.");
        using var game = StartGame().StartMission(mission.MissionId, shot.Assembly);
        // The shot is tested before the first frame and again after each one, ahead of IsFlying,
        // so a mission that ends on the very frame of its shot still gets its picture. Without the
        // check inside, a shot that never came due would keep the loop running for good.
        for (var pilot = new Autopilot(game); !shot.IsDue(game); pilot.Steer())
        {
            if (!pilot.IsFlying)
                throw new DriverException($"{mission.MissionId} ended before its shot.");
        }

        // The worst interference would leave nothing to see.
        var conditions = game.Resolve<IMapConditionsPresetsCatalog>().BuildData(mission.MapConditionsConfig);
        // This comes after the flight, so the autopilot has flown under the mission's own
        // conditions. A level of 0.8 becomes 0.55 and one of 0.4 stays; the copy leaves every
        // other condition as it was.
        if (conditions.CameraInterference.InterferenceLevel > MostInterference)
            game.Drone.ApplyMapConditions(conditions with { CameraInterference = new(true, MostInterference) });
        return Photograph(game, shot.ViewOf(game.Drone.Object));
    }

    private static SKImage Render(SandboxMapConfig map)
    {
        using var game = StartGame().StartMap(map.MapId);
        // The layout has to have at least one view, and the first is the one that represents the
        // map.
        return Photograph(game, MapCatalog.Get(map.MapId).Layout.Views[0]);
    }

    private static GameDriver StartGame() =>
        new GameDriver(new DriverOptions { Size = Tile.Scaled(Supersampling) })
            .Start()
            .UntilLobby()
            .UseGraphics(GraphicsQualityPreset.High);

    // Through the drone's own camera, so that a mission's interference shows.
    private static SKImage Photograph(GameDriver game, Viewpoint view)
    {
        // Hidden before the frame is taken, or the interface would be in the picture. Nothing
        // restores it, because both callers close the game straight afterwards.
        game.Host.UI.Root.Visible = false;
        using var picture = game.LookFrom(view).Picture();
        using var surface = SKSurface.Create(new SKImageInfo(Tile.Width, Tile.Height));
        // At exactly half size, linear sampling averages each block of two by two pixels. A larger
        // Supersampling would need mipmaps or some pixels would be skipped.
        surface.Canvas.DrawImage(
            picture,
            SKRect.Create(Tile.Width, Tile.Height),
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        // The snapshot outlives the surface that is disposed here, and it belongs to the caller.
        return surface.Snapshot();
    }
}

/*
 * Photographs flights in three games, one to a method, each disposed when its method ends and
 * before the next one starts. The drone is put straight into the state wanted, by placing it,
 * passing gates, catching targets or crashing it, and the picture is taken after a wait for a text
 * or a time. Order matters within a method, since the crash or the finished track brings on the
 * results that the last pictures show.
 */
using Zephlin.Content.Maps.Airfield;
using Zephlin.Playtest.Driving;

namespace Zephlin.Playtest.Gallery;

/// <summary>What a pilot sees over a map: the pause menu, a race, the net, the banners and the results.</summary>
internal static class InMapScreens
{
    private const string Sprint = "field-first";
    private const string Laps = "field-oval";

    public static void Shoot(Album album)
    {
        ShootFreeFlight(album);
        ShootRaceMission(album);
        ShootDeliveryMission(album);
    }

    private static void ShootFreeFlight(Album album)
    {
        using var game = album.StartGame().StartMap(AirfieldMap.Key);
        album.Save(game.Press(Key.Escape), "pause");
        album.Save(game.Click("Продолжить").PassGates(Laps, [0, 1]), "race-laps");

        // Gates 0 and 1 are passed, so index 2 is the next one. The drone is then placed around it
        // so that the gate falls outside the view on a different side each time: from 20 above,
        // for example, the gate lies past the bottom edge.
        var goal = game.Map.GetTrackById(Laps).Data[2].Position;
        album.Save(game.PutDrone(goal + new Vector3(20, 2, -10)).Wait(1), "indicator-left");
        album.Save(game.PutDrone(goal + new Vector3(-20, 2, 10)).Wait(1), "indicator-right-behind");
        album.Save(game.PutDrone(goal + new Vector3(0, 20, -8)).Wait(1), "indicator-bottom");
        album.Save(game.PutDrone(goal + new Vector3(0, -2, -1)).Wait(1), "indicator-top");

        // The short wait catches the banner, which gives way to the results that the next line
        // waits for.
        album.Save(game.PutDrone(new Vector3(0, 1, 0)).Crash().Wait(0.6), "banner-failure");
        album.Save(game.UntilText("Заново"), "results-free-flight");
    }

    private static void ShootRaceMission(Album album)
    {
        using var game = album.StartGame(DriverOptions.Demo).SignIn("coach").Wait(5).StartMission("mission_sprint");
        album.Save(game.PassGates(Sprint, [0]).Wait(3), "race-sprint");
        album.Save(game.PassTrack(Sprint).UntilText("УСПЕХ").Wait(0.6), "banner-success");
        album.Save(game.UntilText("Заново").Wait(2), "results-goals");
        album.Save(game.Click("Статистика"), "results-statistics");
    }

    private static void ShootDeliveryMission(Album album)
    {
        using var game = album.StartGame().StartMission("mission_delivery");
        album.Save(game, "target-marked");
        album.Save(game.Catch(0).Catch(1), "net-loaded");
        ShootFromOutside(album, game.PutDrone(game.Drone.Position + Vector3.UnitY * 4).Wait(2), "net-from-outside");
        album.Save(game.Crash().UntilText("Заново"), "results-failed");
        album.Save(game.Click("Статистика"), "results-failed-statistics");
    }

    // The net hangs below the pilot's view.
    private static void ShootFromOutside(Album album, GameDriver game, string name)
    {
        var offset = new Vector3(1.4f, -0.3f, 1.4f);
        var onlooker = game.Map.Object.AddChild("Onlooker");
        // The direction is the way back to the drone, lowered by half a unit: (-1.4, 0.3, -1.4)
        // becomes (-1.4, -0.2, -1.4). The camera so aims beneath the drone, at the net.
        onlooker.SetPose(game.Drone.Position + offset, Rotations.Looking(-offset - Vector3.UnitY / 2));
        onlooker.Add<Camera>();
        // Off, so that the picture is drawn through the onlooker's camera. It is switched on again
        // below, because the pictures that follow are taken from the drone.
        game.Drone.GetMainCamera().Enabled = false;
        album.Save(game, name);
        onlooker.Destroy();
        game.Drone.GetMainCamera().Enabled = true;
    }
}

/*
 * Flies a newly built drone on each frame, first through a normal flight on the keyboard and then
 * into a wall. Both tests start from InMapOn, which assembles the drone in the lobby and then
 * opens the airfield with it.
 */
using Zephlin.Content.Maps.Airfield;
using Zephlin.Scripts.Core.Constructor;

namespace Zephlin.Tests.Content.Drones;

public sealed class FrameBuildTests
{
    public static TheoryData<string> Frames => ["frame_sparrow", "frame_swift", "frame_mule", "frame_bumblebee"];

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_new_drone_takes_off_hovers_and_lands_on_the_keyboard(string frameId)
    {
        using var game = InMapOn(frameId);
        Assert.True(game.Drone.Status.Grounded);

        // The five seconds let the climb die out, so that the drift over the next two is that of a
        // settled hover.
        game.Hold(Key.R).Until(() => game.Drone.DistanceToGround > 2, seconds: 3).Release(Key.R).Wait(5);
        var hover = game.Drone.Position;
        Assert.InRange(Vector3.Distance(hover, game.Wait(2).Drone.Position), 0, 0.25f);

        game.LandGently();
        Assert.False(game.Drone.Status.FlightDisabled);
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void Brushing_a_wall_ends_the_flight_unless_the_propellers_are_guarded(string frameId)
    {
        using var game = InMapOn(frameId);
        var start = game.Drone.Position + Vector3.UnitY * 2;
        // The box is 1 metre thick, so its near face is 1 metre ahead, well within reach at 3
        // metres per second.
        game.Map.Object.AddChild("Wall", start + Vector3.UnitZ * 1.5f).Add(new BoxCollider(new Vector3(4, 4, 1)));

        game.PutDrone(start, Vector3.UnitZ * 3).Wait(1);

        var frame = game.Resolve<IDronePartsCatalog>().Get<DroneFrameConfig>(frameId)!;
        Assert.Equal(!frame.PropellersProtected, game.Drone.Status.FlightDisabled);
    }

    private static TestGame InMapOn(string frameId)
    {
        var game = TestGame.InLobby();
        var context = game.Resolve<ConstructorContext>();
        context.CreateAssemblyWithFrameIdCommand.Execute(frameId);
        // Count is read after the command has run, so it includes the new assembly.
        game.StartMap(AirfieldMap.Key, assembly: context.Assemblies.Value.Count);
        return game;
    }
}

/*
 * Flies a drone with a net gadget and checks when the net opens, what it catches, how it swings
 * and that it does not soften a fall. Each test starts a map of its own with the Lifter assembly,
 * places the drone or a target by hand and lets time pass before it reads a result. Net finds the
 * gadget's view under the drone, and the view's flags, colliders and swing show what happened.
 */
using Zephlin.Scripts.Core.Constructor.Views;

namespace Zephlin.Tests.Game.Core.Constructor;

public sealed class NetGadgetTests
{
    private const int Lifter = 3;

    [Fact]
    public void The_net_opens_at_its_height_lets_the_drone_land_and_is_closed_again_by_a_reset()
    {
        using var game = TestGame.InMap(assembly: Lifter);
        var net = Net(game);
        var ground = game.Drone.Position;

        // 4.8 m and 5.2 m lie on either side of the opening height, so closed at one and open at
        // the other pins it to within 0.4 m.
        game.PutDrone(ground + Vector3.UnitY * 4.8f).Wait(0.5);
        Assert.Equal(
            (false, true, false),
            (net.GadgetEnabled, net.ClosedVisual.Active, net.InteractionTrigger.Enabled)
        );

        game.PutDrone(ground + Vector3.UnitY * 5.2f).Wait(0.5);
        Assert.Equal((true, true, true), (net.GadgetEnabled, net.OpenedVisual.Active, net.InteractionTrigger.Enabled));

        game.LandGently();
        Assert.False(game.Drone.Status.FlightDisabled);

        game.Await(game.Drone.ResetToSpawnAsync(new("pad", ground, Quaternion.Identity, true), CancellationToken.None));
        Assert.Equal(
            (false, true, false),
            (net.GadgetEnabled, net.ClosedVisual.Active, net.PhysicalColliders[0].Enabled)
        );
    }

    [Fact]
    public void The_button_catches_the_nearest_target_in_reach_first_and_none_that_has_left_it()
    {
        using var game = TestGame.InMap(assembly: Lifter);
        var at = game.Drone.Position + Vector3.UnitY * 8;
        var targets = game.Map.CaptureContext.CapturableTargets.Take(3).ToArray();
        game.PutDrone(at).Wait(0.5);
        // The farthest arrives first, two frames ahead of the next, so a net that simply took the
        // first arrival would catch the one at 1.2 m.
        foreach (var (target, depth) in targets.Zip([1.2f, 0.8f, 0.5f]))
        {
            target.Object.Position = at - Vector3.UnitY * depth;
            game.Frames(2);
        }

        // With the nearest moved 10 m away, the first press must take the target at 0.8 m, the
        // second the one at 1.2 m, and the third finds nothing.
        targets[2].Object.Position = at + Vector3.UnitX * 10;
        game.Frames(2).Press(Key.Space);
        Assert.Equal([false, true, false], targets.Select(target => target.IsCaptured));

        game.Press(Key.Space).Press(Key.Space);
        Assert.Equal([true, true, false], targets.Select(target => target.IsCaptured));
    }

    [Fact]
    public void The_net_hangs_straight_in_a_hover_and_settles_against_a_steady_tilt()
    {
        using var game = TestGame.InMap(assembly: Lifter);
        var swing = Net(game).NetSwing.Object;
        game.PutDrone(game.Drone.Position + Vector3.UnitY * 60).Wait(2);
        Assert.InRange(swing.LocalRotation.ToEuler().Length(), 0, 0.1f);

        // At a steady speed only gravity pulls, and 2° for each m/s² of it along the nose is 2 · 9.81 · sin 15°.
        game.Hold(Key.W).Wait(7);
        Assert.Equal(15, game.Drone.Object.Rotation.ToEuler().X, tolerance: 0.2);
        Assert.Equal(-5.08, swing.LocalRotation.ToEuler().X, tolerance: 0.2);
    }

    [Theory]
    [InlineData(0.49f, false)]
    [InlineData(0.5f, true)]
    public void A_knock_from_half_a_metre_a_second_sets_the_net_swinging(float speed, bool swings)
    {
        using var game = TestGame.InMap(assembly: Lifter);
        game.PutDrone(game.Drone.Position + Vector3.UnitY * 20).Wait(2);
        var net = Net(game);
        var obstacle = game.Host.World.Find<TerrainCollider>()!;

        ICollisionListener swing = net.NetSwing;
        // Handing the collision over directly sets the speed exactly, which a flown impact could
        // not do; 0.5 itself already counts as a knock.
        swing.OnCollisionEnter(new Collision(net.PhysicalColliders[0], obstacle, Vector3.UnitZ * speed));
        game.Wait(0.3);

        // A kick of 5°/s against this spring and damper peaks at about 0.7°.
        Assert.Equal(swings ? -0.7 : 0, net.NetSwing.Object.LocalRotation.ToEuler().X, tolerance: 0.1);
    }

    [Fact]
    public void An_open_net_does_not_cushion_a_fall()
    {
        using var game = TestGame.InMap(assembly: Lifter);

        // A free fall of 20 m takes about 2 s, so 4 s leave room for drag and the impact.
        game.PutDrone(game.Drone.Position + Vector3.UnitY * 20).Hold(Key.F).Wait(4);

        Assert.True(Net(game).GadgetEnabled);
        Assert.True(game.Drone.Status.FlightDisabled);
    }

    private static DroneNetGadgetView Net(TestGame game) => game.Drone.Object.GetInChildren<DroneNetGadgetView>()!;
}

namespace Zephlin.Tests;

public sealed partial class TestGame
{
    /// <summary>Comes down on short taps of the "down" key, and waits for the drone to settle.</summary>
    public void LandGently()
    {
        var body = Drone.Object.Get<RigidBody>()!;
        for (var taps = 0; taps < 2000 && !Drone.Status.Grounded; taps++)
        {
            if (body.LinearVelocity.Y > -1 - Drone.DistanceToGround / 2)
                Press(Key.F);
            else
                Frames();
        }

        Hold(Key.F).Wait(1).Release(Key.F);
        Assert.True(Drone.Status.Grounded, "The drone did not land.");
    }
}

/*
 * Flies two missions with simulated key presses to show that simple on-off steering can finish
 * them. The test takes off, holds W from then on and corrects sideways at each glance until the
 * gates are passed. A mission that stops early leaves the loops and fails at the wait for the
 * success text.
 */
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Tests.Content.Catalogs;

public sealed class FlightSchoolTests
{
    // A beginner looks again a few times a second, and only ever holds a key or lets it go.
    [Theory]
    [InlineData("mission_forward", "field-straight")]
    [InlineData("mission_slalom", "field-slalom")]
    public void The_first_gates_are_flown_on_the_keyboard(string missionId, string trackId)
    {
        const float glanceSeconds = 0.15f;
        using var game = TestGame.InMission(missionId);
        var body = game.Aircraft.RigidBody;
        game.Hold(Key.R).Until(() => game.Drone.DistanceToGround > 0.3f).Release(Key.R).Wait(2).Hold(Key.W);

        foreach (var gate in game.Map.GetTrackById(trackId).Object.Children)
        {
            while (gate.ToLocal(body.Position).Z < 0 && game.Mission.MissionStatus == Status.Running)
            {
                // Steers by where the drone will be in half a second, along the gate's X axis: an
                // offset of 0.2 with a sideways speed of 2 gives 1.2, which is beyond 0.7, so A is
                // tapped.
                var miss = gate.ToLocal(body.Position + body.LinearVelocity / 2).X;
                Key? key =
                    MathF.Abs(miss) < 0.7f ? null
                    : miss > 0 ? Key.A
                    : Key.D;
                if (key is { } roll)
                    game.Hold(roll).Wait(glanceSeconds).Release(roll);
                else
                    game.Wait(glanceSeconds);
            }
        }

        game.UntilText("Миссия выполнена", seconds: 10);
    }
}

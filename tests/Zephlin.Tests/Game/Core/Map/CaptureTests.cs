/*
 * Checks the net that catches targets, the delivery of its load, and the movement and reset of the
 * targets themselves. The first four tests play the whole game: they catch, fly, press keys and
 * read the texts on the screen. The last two build a small scene by hand and drive a
 * CapturableTarget directly, which has to be initialized before it is used.
 */
using Zephlin.Engine.Splines;
using Zephlin.Scripts;
using Zephlin.Scripts.App.StateMachine;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Core.Map.Capturing;
using Zephlin.Scripts.Core.Map.Capturing.Configs;
using Zephlin.Scripts.Core.Map.Capturing.Target;
using Zephlin.Scripts.Core.Map.Delivery;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Tests.Game.Core.Map;

public sealed class CaptureTests
{
    /// <summary>
    /// Assemblies are numbered from 1 here, so this is index 2 of the list. That it equals
    /// MovingTarget, a target id, is a coincidence.
    /// </summary>
    private const int Lifter = 3;
    private const int MovingTarget = 3;

    [Fact]
    public void The_net_takes_what_it_has_room_for_and_the_drone_carries_the_weight_until_the_delivery()
    {
        using var game = TestGame.InMap(assembly: Lifter);
        var drone = game.Aircraft;
        var unloaded = drone.GetTotalWeight();
        var delivered = new List<int>();
        game.Resolve<IMessageProvider>()
            .Subscribe<OnTargetsDeliveredEvent>(delivery => delivered.AddRange(delivery.TargetIds!));

        // The net holds two, so target 2, the third to be tried, must be refused. The wait lets
        // the message of the last catch fade before the texts are checked.
        game.Catch(MovingTarget).UntilText("СХВАЧЕНО! ЦЕЛЬ:3").Catch(1).Catch(2).Wait(2);

        Assert.True(game.Shows("NetGadget: 2 / 2"));
        Assert.False(game.Shows("СХВАЧЕНО!"));
        // The two targets on board weigh 0.2 and 0.25 together. The refused one adds nothing.
        Assert.Equal(unloaded + 0.2f + 0.25f, drone.GetTotalWeight(), tolerance: 0.001f);
        // A target that normally travels has to stay with the drone once caught, not go on along
        // its path.
        Assert.InRange(
            Vector3.Distance(game.Drone.Position, game.Map.CaptureContext.GetTarget(MovingTarget).Object.Position),
            0,
            2
        );

        game.Deliver().UntilText("ДОСТАВЛЕНО! КОЛ-ВО:2").Frames();

        // Ids come in the order of capture, not sorted. The catch further down takes the target
        // refused before, which shows that the delivery made room.
        Assert.Equal([MovingTarget, 1], delivered);
        Assert.Equal(unloaded, drone.GetTotalWeight(), tolerance: 0.001f);
        game.Catch(2).UntilText("NetGadget: 1 / 2");
    }

    [Fact]
    public void The_drone_must_itself_be_in_the_delivery_area()
    {
        using var game = TestGame.InMap(assembly: Lifter);
        var area = game.Map.DeliveryContext.DeliveryArea!.Object;
        // A point on the rim of the cylinder. One metre further out the key does nothing and the
        // load stays in the net; on the rim itself it delivers.
        var edge = area.Position + Vector3.UnitX * area.Get<CylinderCollider>()!.Radius;

        game.Catch(1).PutDrone(edge + Vector3.UnitX).Frames(2).Press(Key.Space);
        Assert.True(game.Shows("NetGadget: 1 / 2"));

        game.PutDrone(edge).Frames(2).Press(Key.Space).UntilText("ДОСТАВЛЕНО! КОЛ-ВО:1");
    }

    [Fact]
    public void A_delivery_made_before_its_turn_meets_its_objective()
    {
        using var game = TestGame.InMission([
            new DeliverTargetMissionObjectiveConfig { TargetId = 0 },
            new CaptureTargetMissionObjectiveConfig { TargetId = 1 },
            new DeliverTargetMissionObjectiveConfig { TargetId = 1 },
        ]);

        // Target 1 is delivered while the first objective, target 0, is still open, so the mission
        // must go on running.
        game.Catch(1).Deliver().Wait(1);
        Assert.Equal(Status.Running, game.Mission.MissionStatus);

        // Target 1 is not delivered again: its two objectives count as met by the earlier
        // delivery.
        game.Catch(0).Deliver().UntilText("Миссия выполнена");
    }

    /// <summary>
    /// The selected and the flown assembly differ in both directions, so a net taken from the
    /// selection would give the opposite capacity.
    /// </summary>
    [Theory]
    [InlineData(1, Lifter, 2)]
    [InlineData(Lifter, 1, 0)]
    public void A_test_drive_has_the_net_of_the_flown_assembly(int current, int flown, int capacity)
    {
        using var game = TestGame.InLobby();
        var constructor = game.Resolve<ConstructorContext>();
        var assemblies = constructor.Assemblies.CurrentValue;
        constructor.SelectAssemblyCommand.Execute(assemblies[current - 1].AssemblyId);

        var entry = new SandboxEntryData
        {
            MapId = "TestScene",
            SpawnId = "sandbox",
            AssemblyId = assemblies[flown - 1].AssemblyId,
        };
        game.Resolve<IMessageProvider>().Publish(new OnMapStartLoadingEvent(entry));

        game.Until(() => game.State is GameMapState).Frames();
        Assert.Equal(capacity, game.Resolve<CaptureContext>().NetGadgetTotalCapacity.Value);
        // With no capacity the counter is missing altogether instead of reading 0 / 0.
        Assert.Equal(capacity > 0, game.Shows($"NetGadget: 0 / {capacity}"));
    }

    [Fact]
    public void A_travelling_target_slows_to_the_speed_of_its_bend_and_stands_still_in_a_pause()
    {
        using var game = TestGame.Empty();
        var scene = game.Host.World.AddScene(new SceneObject("Scene"));
        // 24 points at steps of 15° close a circle with a radius of 6 m, so the bend, and with it
        // the expected speed, is the same all the way round.
        var circle = Enumerable.Range(0, 24).Select(i => Rotations.Yaw(15 * i).Rotate(new Vector3(0, 0, 6)));
        var path = scene
            .AddChild("Path", new Vector3(50, 0, 0))
            .Add(new SplineContainer(Spline.Through([.. circle], closed: true)));
        var target = scene.AddChild("Target");
        var follower = target.Add(new SplinePathFollower(path));
        target
            .Add(new CapturableTarget(new CapturableTargetConfig(Weight: 1)) { PathFollower = follower })
            .Initialize(0);

        // Gives the target time to settle at its speed. The distance of the single frame after it,
        // times 60, is then metres per second.
        game.Wait(2);
        var before = target.Position;
        game.Frames();

        // 10 m/s ÷ (3 m of sensitivity ÷ 6 m of radius + 1)
        Assert.Equal(10 / 1.5f, Vector3.Distance(before, target.Position) * 60, tolerance: 0.1f);
        Assert.Equal(6, Vector3.Distance(path.Object.Position, target.Position), tolerance: 0.01f);
        Assert.True(Vector3.Dot(target.Forward, Vector3.Normalize(target.Position - before)) > 0.99f);

        // Frames keep running during the wait, but game time stands still, so the position must
        // match exactly.
        game.Host.Clock.TimeScale = 0;
        before = target.Position;
        game.Wait(1);
        Assert.Equal(before, target.Position);
    }

    [Fact]
    public void A_target_that_was_dropped_as_a_body_goes_back_to_rest_where_it_was()
    {
        using var game = TestGame.Empty();
        var scene = game.Host.World.AddScene(new SceneObject("Scene"));
        var crate = scene.AddChild("Crate", new Vector3(1, 20, 3));
        var body = crate.Add<RigidBody>();
        crate.AddChild("Shape").Add(new SphereCollider(0.2f));
        var target = crate.Add(new CapturableTarget(new CapturableTargetConfig(Weight: 1)) { Body = body });
        target.Initialize(0);

        target.SetCaptured(new Vector3(0, 10, 0), scene.AddChild("Pad"), PhysicsCaptureMode.ForceDynamic);
        game.Wait(1);
        // Free fall from the drop height of 10 m: after one second 9.81 / 2 is lost, which leaves
        // about 5.1 m.
        Assert.Equal(10 - 9.81 / 2, crate.Position.Y, tolerance: 0.1);

        target.ResetRuntimeState();
        // A body that was still dynamic would fall about 5 m in this second, so the wait proves
        // that it rests.
        game.Wait(1);
        Assert.Equal((new Vector3(1, 20, 3), scene), (crate.Position, crate.Parent));
    }
}

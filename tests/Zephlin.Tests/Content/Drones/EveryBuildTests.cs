/*
 * Builds the combinations of parts that fit a frame, keeps those whose stats say they can take
 * off, and tests them for lift, for damping and for what the camera sees at a wall. RatedBuilds
 * supplies the list for each test, and Spawn puts a build into the running game in place of the
 * current drone. Flying each build would be slow, so the tests pick out the worst or the distinct
 * ones and rely on arithmetic for the rest. After Spawn, game.Aircraft is read as the new drone,
 * so the order of these calls matters.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Framework.Assets;
using Zephlin.Tests.Game.Core.Drone;
using static Zephlin.Scripts.Core.Constructor.Constants;

namespace Zephlin.Tests.Content.Drones;

/// <summary>Whatever the constructor lets a pilot put together, and rates to take off, has to fly.</summary>
public sealed class EveryBuildTests
{
    public static TheoryData<string> Frames => FrameBuildTests.Frames;

    [Theory]
    [MemberData(nameof(Frames))]
    public void Every_build_that_is_rated_to_take_off_can_climb(string frameId)
    {
        using var game = ProvingGround.Start();
        var builds = RatedBuilds(game, frameId);
        // Lift and mass are compared as a ratio that must exceed 1. A rated factor of 1.2 counts
        // as 1.44 with a one-way hover throttle, and 0.9 drops to 0.81.
        Assert.All(builds, build => Assert.True(FullStickLift(build) > Mass(build), Name(build)));

        // Only the build with the smallest margin is flown. It may climb very slowly, hence the
        // long limit for a mere 0.1 metres.
        var weakest = Spawn(game, builds.MinBy(build => FullStickLift(build) / Mass(build))!);
        game.Sticks(throttle: 1).Until(() => weakest.DistanceToGround > 0.1f, seconds: 15, what: "a take-off");

        // A one-way throttle that holds a hover ends at the square of the rated lift.
        static float FullStickLift(DroneAssemblyData build) =>
            MathF.Pow(
                build.GetStats().FlightStats.ThrottleFactor,
                build.GetStats().ControllerStats is { HoverThrottle: true, BiDirThrottle: false } ? 2 : 1
            );
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void No_motor_oscillates_or_spins_on_with_any_controller_in_any_mode(string frameId)
    {
        using var game = ProvingGround.Start();

        // Of the builds with one motor and one controller, the lightest is the least damped.
        var builds = RatedBuilds(game, frameId)
            .OrderBy(Mass)
            .DistinctBy(build =>
                (build.GetParts(PartTypesIds.FLIGHT)[0].Id, build.GetParts(PartTypesIds.CONTROLLER)[0].Id)
            );
        // DistinctBy keeps the first build of each pair, which is the lightest only because the
        // sort comes before it.
        foreach (var build in builds)
        {
            var drone = Spawn(game, build);
            foreach (var mode in Enum.GetValues<ControlsMode>())
            {
                // One drone goes through all the modes, since ComesToRest stops and moves it
                // before each trial.
                drone.TrySetControlsMode(mode);
                Assert.True(ComesToRest(game, levels: mode != ControlsMode.Manual), $"{Name(build)} in {mode}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_wall_that_the_drone_touches_is_never_cut_away_by_its_camera(string frameId)
    {
        // The widest window that the game fits, and how far the solver lets a body sink into what it strikes, and more.
        const float widestAspect = 21f / 9;
        const float sinkMetres = 0.003f;

        using var game = ProvingGround.Start();
        // The frame is fixed within a run, so one build per camera covers the cases.
        foreach (var build in RatedBuilds(game, frameId).DistinctBy(build => build.GetParts(PartTypesIds.CAMERA)[0].Id))
        {
            var camera = Spawn(game, build).MainCamera;
            var solid = game.Aircraft.Object.GetInChildren<DroneFramePartView>()!.Object;
            // Half the box's size, less the sink, is the furthest that a corner may lie from the
            // centre on each axis.
            var reach = solid.Get<BoxCollider>()!.Size / 2 - new Vector3(sinkMetres);
            // Half the height of the near plane: at 0.05 metres and 0.6 per metre it is 0.03, and
            // at the widest aspect half the width is 0.07.
            var (near, half) = (camera.NearMetres, camera.NearMetres * camera.HalfHeightPerMetre);
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, 1), (1, -1)])
            {
                // The corner goes from camera space to the world and then into the frame's space,
                // where the box is aligned with the axes. A box is convex, so four corners inside
                // it mean that the whole near plane is inside.
                var corner = solid.ToLocal(camera.Object.ToWorld(new(x * half * widestAspect, y * half, near)));
                Assert.True(
                    Vector3.LessThanAll(Vector3.Abs(corner), reach),
                    $"{Name(build)}: the near plane reaches {corner}"
                );
            }
        }
    }

    /// <summary>Whether, after a push on every stick, the drone stops turning or levels itself without a rebound.</summary>
    private static bool ComesToRest(TestGame game, bool levels)
    {
        var body = game.Aircraft.RigidBody;
        // Clears the motion left by the previous mode. The height leaves room to fall without
        // touching the ground.
        body.Stop();
        body.Teleport(400 * Vector3.UnitY, Quaternion.Identity);
        game.Sticks(yaw: 1, pitch: 0.4f, roll: 0.4f).Wait(0.3).Sticks();
        // A mode that doesn't level may stay tilted, so only its turning is judged: under one
        // degree per second after 0.6 seconds.
        if (!levels)
            return game.Wait(0.6).Aircraft.RigidBody.AngularVelocity.Length() * Scalar.RadiansToDegrees < 1;

        var tilts = Enumerable.Range(0, 45).Select(_ => TiltDegrees(game.Frames().Aircraft.Object)).ToList();
        // Judged from the greatest tilt onwards, as the drone may go on tilting for a while after
        // the sticks are released.
        var swingBack = tilts[tilts.IndexOf(tilts.Max())..];
        // Adds up the increases only. Tilts of 20, 12, 12.5 and 5 degrees give 0.5 and pass; 20,
        // 12, 14 and 5 give 2 and fail.
        var rebound = swingBack.Zip(swingBack.Skip(1), (before, after) => MathF.Max(0, after - before)).Sum();
        // If the last sample is the peak, the slice has one entry, which isn't less than itself,
        // so a drone that is still tipping over fails.
        return swingBack[^1] < swingBack[0] && rebound < 1;

        static float TiltDegrees(SceneObject drone) =>
            MathF.Asin(drone.Up.Horizontal().Length()) * Scalar.RadiansToDegrees;
    }

    /// <summary>Sets a build down on the map, and switches off the drone that was there.</summary>
    private static DroneController Spawn(TestGame game, DroneAssemblyData build)
    {
        game.Aircraft.Object.Active = false;
        var start = new DroneSpawnParams { SpawnPoint = new("pad", Vector3.UnitY, Quaternion.Identity, true) };
        return game.Await(game.Resolve<DroneSpawner>().SpawnDroneAsync(build, game.Map, start))!;
    }

    /// <summary>Each choice of one fitting part for every type of mount, or of none where the mount is optional.</summary>
    private static List<DroneAssemblyData> RatedBuilds(TestGame game, string frameId)
    {
        var catalog = game.Resolve<IDronePartsCatalog>();
        var frame = catalog.Get<DroneFrameConfig>(frameId)!;
        // The mounts are known only to the frame's model, so one is created just to read them.
        var model = game.Await(game.Resolve<IAssetsLoader>().Load<Template<SceneObject>>(frame.PrefabId))!.Create();
        var mounts = model.Get<DroneFramePartView>()!.GetSlotConstraints();

        IEnumerable<BaseDronePartConfig[]> choices =
        [
            [frame],
        ];
        foreach (var type in PartTypesIds.All.Except([PartTypesIds.FRAME]))
        {
            var slots = mounts.FindAll(slot => slot.IsAvailableFor(type));
            // One part fills all the slots of its type, so mixed sets aren't tried. The empty
            // option keeps the product alive where an optional type has no mount or no fitting
            // part; without it, no build would be left.
            var options = catalog
                .GetAllByType<BaseDronePartConfig>(type)
                .Where(part => new DronePartFitValidator().CanFitAllSlots(slots, part))
                .Select(part => Enumerable.Repeat(part, slots.Count))
                .Concat(
                    slots.Exists(slot => slot.IsRequired)
                        ? []
                        :
                        [
                            [],
                        ]
                );
            // Multiplies the choices so far by the options of this type: 3 motors and then 2
            // cameras or none give 3 × 3 = 9 builds.
            choices = choices.SelectMany(chosen => options.Select(parts => chosen.Concat(parts).ToArray()));
        }

        var builds = choices.Select(Assemble).Where(build => build.GetStats().FlightStats.CanTakeOff).ToList();
        // Guards against tests that would pass by looping over nothing.
        Assert.NotEmpty(builds);
        return builds;
    }

    private static DroneAssemblyData Assemble(BaseDronePartConfig[] parts)
    {
        var build = new DroneAssemblyData();
        // Repeated parts are the same config object, so CreateData is called once for each slot.
        foreach (var part in parts)
            build.AddPart(part.CreateData());
        return build;
    }

    private static float Mass(DroneAssemblyData build) => build.GetStats().TotalMass;

    private static string Name(DroneAssemblyData build) =>
        string.Join(' ', build.GetAll().Values.SelectMany(parts => parts.Take(1)).Select(part => part.Id));
}

/*
 * Spawns altered copies of the flying drone's assembly to check how DroneSpawner treats missing
 * parts: without a camera it refuses the drone, while a part unknown to the catalog only leaves
 * its slot empty.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Tests.Game.Core.Drone;
using static Zephlin.Scripts.Core.Constructor.Constants;

namespace Zephlin.Tests.Game.Core;

public sealed class DroneSpawnerTests
{
    [Fact]
    public void An_assembly_without_a_camera_is_refused_and_a_part_that_the_catalog_lacks_is_skipped()
    {
        using var game = ProvingGround
            .Start()
            .ExpectError("assembly is null or invalid!")
            .ExpectError("Config not found for part lost");
        var spawner = game.Resolve<DroneSpawner>();
        // Rebuilt from save data, so the test can change its parts without touching the assembly
        // in flight.
        var assembly = DroneAssemblyData.FromSaveData(
            game.Aircraft.AssemblyData!.ToSaveData(),
            game.Resolve<IDronePartsCatalog>()
        )!;
        var place = new DroneSpawnParams { SpawnPoint = game.Map.GetSpawnPoint("sandbox") };

        assembly.ClearParts(PartTypesIds.CAMERA);
        Assert.Null(game.Await(spawner.SpawnDroneAsync(assembly, game.Map, place)));
        // The one child is the drone already flying; a refused spawn leaves nothing behind.
        Assert.Single(game.Map.DronesContainer.Children);

        // This camera fills the required type but is made by hand, so the catalog has no config
        // for its id.
        assembly.AddPart(new DroneCameraConfig { Id = "lost" }.CreateData());
        var rig = game.Await(
            spawner.SpawnAllOnAssemblyViewAsync(assembly, Vector3.One, Quaternion.Identity, game.Map.Object)
        )!;
        Assert.False(rig.TryGetPart(rig.GetSlotsForPartType(PartTypesIds.CAMERA)[0], out _));
        Assert.True(rig.TryGetPart(rig.GetSlotsForPartType(PartTypesIds.CONTROLLER)[0], out _));
    }
}

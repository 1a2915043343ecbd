/*
 * Checks the mission catalog against the map layouts, and then how condition presets are turned
 * into data when some of their ids are bad. Unlike a check that gathers faults, the first test
 * stops at the first failing assertion outside Assert.All, which itself goes through all its
 * entries before it fails.
 */
using Zephlin.Content.Maps;
using Zephlin.Scripts.Core.Map.Conditions;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Tests.Content;

public class MissionsCatalogTests
{
    [Fact]
    public void Everything_that_the_catalog_names_exists()
    {
        using var game = TestGame.InLobby();
        var catalog = game.Resolve<IMissionsCatalog>();

        // Pins which mission comes first, so reordering the catalog breaks this test.
        Assert.Equal("mission_take_off", catalog.GetAllMissions()[0].MissionId);
        Assert.All(catalog.GetAllSandboxMaps(), map => AssertPlace(map.CategoryId, map.MapId, map.SpawnId));
        Assert.All(
            catalog.GetAllMissions(),
            mission =>
            {
                var map = AssertPlace(mission.CategoryId, mission.MapId, mission.SpawnId);
                // The built data is dropped. The call is made for the errors that a bad preset id
                // raises, like those in the next test.
                game.Resolve<IMapConditionsPresetsCatalog>().BuildData(mission.MapConditionsConfig);
                Assert.NotEmpty(mission.Objectives);
                Assert.All(mission.Objectives, objective => Assert.True(IsOn(map, objective), objective.Id));
                Assert.All(mission.SpecialActions, action => Assert.NotNull(action.ActivationTrigger));
            }
        );

        MapLayout AssertPlace(string categoryId, string mapId, string spawnId)
        {
            var map = MapCatalog.Get(mapId).Layout;
            Assert.NotNull(catalog.GetCategory(categoryId));
            Assert.Contains(map.Spawns, spawn => spawn.Id == spawnId);
            return map;
        }
    }

    [Fact]
    public void A_preset_that_is_unknown_or_of_another_kind_turns_only_its_own_condition_off()
    {
        using var game = TestGame
            .InLobby()
            .ExpectError(
                "Map condition preset 'turbulence_light' has type TurbulenceConditionPresetConfig', expected 'WindConditionPresetConfig'."
            )
            .ExpectError("Map condition preset with id 'fog' was not found.");

        // Only the first id is right for its place. The second exists but is of another kind, the
        // third is unknown, and the blank fourth has no error expected for it.
        var data = game.Resolve<IMapConditionsPresetsCatalog>()
            .BuildData(new MapConditionsConfig("turbulence_strong", "turbulence_light", "fog", " "));

        Assert.Equal(
            MapConditionsData.Empty with
            {
                Turbulence = new(Enabled: true, Intensity: 0.12f, VelocityFactor: 0.1f),
            },
            data
        );
    }

    /// <summary>
    /// Target ids are positions in the layout's list: with 3 targets, id 2 is on the map and 3 is
    /// not. A delivery also needs an area to deliver to, and other kinds of objective name nothing
    /// on the map that is checked here.
    /// </summary>
    private static bool IsOn(MapLayout map, BaseMissionObjectiveConfig objective) =>
        objective switch
        {
            RaceTrackMissionObjectiveConfig race => map.Tracks.Any(track => track.Id == race.TrackId),
            CaptureTargetMissionObjectiveConfig capture => capture.TargetId < map.Targets.Count,
            DeliverTargetMissionObjectiveConfig deliver => deliver.TargetId < map.Targets.Count
                && map.Delivery is not null,
            _ => true,
        };
}

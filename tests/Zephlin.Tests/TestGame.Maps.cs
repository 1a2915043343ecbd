using Zephlin.Content;
using Zephlin.Content.Maps.Airfield;
using Zephlin.Scripts.App.Services;
using Zephlin.Scripts.App.StateMachine;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Tests;

public sealed partial class TestGame
{
    public const string FixtureMissionId = "fixture";

    /// <param name="assembly">Counted from 1.</param>
    public static TestGame InMap(string mapId = AirfieldMap.Key, int? assembly = null, DriverOptions? options = null) =>
        (TestGame)InLobby(options).StartMap(mapId, assembly);

    /// <param name="assembly">Counted from 1.</param>
    public static TestGame InMission(string missionId, int? assembly = null, DriverOptions? options = null) =>
        (TestGame)InLobby(options).StartMission(missionId, assembly);

    /// <summary>A mission on the training field that the catalog does not have.</summary>
    public static TestGame InMission(
        BaseMissionObjectiveConfig[] objectives,
        float completionDelaySeconds = 0,
        params BaseSpecialActionConfig[] specialActions
    ) =>
        InMission(
            new MissionConfig
            {
                MissionId = FixtureMissionId,
                MapId = AirfieldMap.Key,
                SpawnId = SandboxMapConfig.DefaultSpawnId,
                Objectives = objectives,
                CompletionDelaySeconds = completionDelaySeconds,
                SpecialActions = specialActions,
            }
        );

    /// <summary>The given mission, as the only one of the catalog.</summary>
    public static TestGame InMission(MissionConfig mission)
    {
        var assets = GameAssets.CreateTable();
        assets.Replace(BootState.MISSIONS_ASSET_KEY, () => new MissionsCatalog([mission], [], []));
        return InMission(mission.MissionId, options: new DriverOptions { Assets = () => assets });
    }

    public MissionProgressData Mission => Resolve<MissionMapEntity>().Progress!;

    /// <summary>Zero when there is none.</summary>
    public TimeSpan BestTime(string missionId) =>
        Resolve<TimeRecordsService>().GetMissionBestResult(missionId)?.TotalTime ?? TimeSpan.Zero;
}

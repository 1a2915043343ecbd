/*
 * Builds the scope of a mission flight as a child of the parent scope, using helpers inherited
 * from the base class for session, capture, races and menus. The mission's own part is the
 * statistics tracker, the handler factory and the map entity.
 */
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Scripts.Core.GameEntry;

/// <summary>Sets a map up for a mission.</summary>
public sealed class MissionModeFactory : GameModeFactoryBase<MissionEntryData>
{
    public override GameMode Mode => GameMode.Mission;

    protected override Scope BuildScopeInternal(
        Scope parentScope,
        DroneApi drone,
        MapSceneContext mapContext,
        MissionEntryData entryData
    ) =>
        parentScope.CreateChild(builder =>
        {
            AddSession<MissionStatisticsTracker>(builder, drone, mapContext, entryData);
            AddCaptureAndRaces(builder, drone, mapContext);
            builder.Scoped<MissionHandlerFactory>();
            // The mission id is handed over by parameter name, so this string has to change
            // together with that name.
            builder.Scoped<MissionMapEntity>().AsInterfaces().WithParameter("missionId", entryData.MissionId);
            AddMenus(builder);
        });
}

/*
 * Builds the scope of a free flight as a child of the parent scope. Session, capture, races and
 * menus come from inherited helpers; the map statistics tracker and the sandbox entity are what
 * this mode chooses for itself.
 */
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Map;

namespace Zephlin.Scripts.Core.GameEntry;

/// <summary>Sets a map up for free flight.</summary>
public sealed class SandboxModeFactory : GameModeFactoryBase<SandboxEntryData>
{
    public override GameMode Mode => GameMode.Sandbox;

    protected override Scope BuildScopeInternal(
        Scope parentScope,
        DroneApi drone,
        MapSceneContext mapContext,
        SandboxEntryData entryData
    ) =>
        parentScope.CreateChild(builder =>
        {
            AddSession<MapStatisticsTracker<MapSessionStatistics>>(builder, drone, mapContext, entryData);
            builder.Scoped<SandboxEntity>().AsInterfaces();
            AddCaptureAndRaces(builder, drone, mapContext);
            AddMenus(builder);
        });
}

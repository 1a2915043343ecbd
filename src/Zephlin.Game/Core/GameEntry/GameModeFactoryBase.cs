/*
 * Gives each game mode a common shape: a mode supplies its Mode and BuildScopeInternal, and may
 * override how spawn parameters are made. Callers that know only GameEntryData come through the
 * explicit interface methods, which check the entry's type and forward to the typed ones.
 * BuildScopeInternal can then assemble its scope from the protected Add helpers, which only
 * register services on the builder it passes.
 */
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Map.Capturing;
using Zephlin.Scripts.Core.Map.Delivery;
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Core.Map.UI;
using Zephlin.Scripts.Core.Missions.UI;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.GameEntry;

/// <summary>
/// The groups of services that a game-map scope is put together from. The order in which a mode registers them is the
/// order in which they are paused, resumed and reset.
/// </summary>
public abstract class GameModeFactoryBase<T> : IGameModeFactory, IGameModeFactory<T>
    where T : GameEntryData
{
    public abstract GameMode Mode { get; }

    public DroneSpawnParams GetSpawnParams(T entryData, ISpawnPointProvider spawnProvider) =>
        GetSpawnParamsInternal(entryData, spawnProvider);

    public Scope BuildScope(Scope parentScope, DroneApi drone, MapSceneContext mapContext, T entryData) =>
        BuildScopeInternal(parentScope, drone, mapContext, entryData);

    DroneSpawnParams IGameModeFactory.GetSpawnParams(GameEntryData entryData, ISpawnPointProvider spawnProvider) =>
        GetSpawnParams(Typed(entryData), spawnProvider);

    Scope IGameModeFactory.BuildScope(
        Scope parentScope,
        DroneApi drone,
        MapSceneContext mapContext,
        GameEntryData entryData
    ) => BuildScope(parentScope, drone, mapContext, Typed(entryData));

    /// <summary>
    /// Looks up the spawn point by id and leaves the control mode at its default, Arcade; a mode
    /// that needs another overrides this.
    /// </summary>
    protected virtual DroneSpawnParams GetSpawnParamsInternal(T entryData, ISpawnPointProvider spawnProvider) =>
        new() { SpawnPoint = spawnProvider.GetSpawnPoint(entryData.SpawnId) };

    protected abstract Scope BuildScopeInternal(
        Scope parentScope,
        DroneApi drone,
        MapSceneContext mapContext,
        T entryData
    );

    protected void AddSession<TTracker>(ScopeBuilder builder, DroneApi drone, MapSceneContext mapContext, T entryData)
        where TTracker : class, IMapLifecycleListener
    {
        // This is a separate call from GetSpawnParams and makes a new object, so an override
        // should give equal results for the same entry. The map context itself serves as the spawn
        // point provider.
        builder.Instance(GetSpawnParamsInternal(entryData, mapContext));
        builder.Instance(mapContext).AsInterfaces();
        builder.Instance(drone);
        // The conditions are matched by parameter name, so renaming that constructor parameter of
        // MapContext means changing this string too. They may be null.
        builder.Scoped<MapContext>().WithParameter("conditions", entryData.MapConditions);
        builder.EntryPoint<TTracker>();
        builder.EntryPoint<MapInputListener>();
        builder.Scoped<MapEntity>().AsInterfaces();
    }

    protected static void AddCaptureAndRaces(ScopeBuilder builder, DroneApi drone, MapSceneContext mapContext)
    {
        builder.Instance(mapContext.CaptureContext);
        builder.Scoped<CaptureContext>();
        builder.Scoped<CaptureEntity>().AsInterfaces();
        builder.Scoped<DeliveryEntity>().AsInterfaces();
        builder.Scoped<CaptureDeliveryScreenEntity>().AsInterfaces();

        builder.Scoped<ReactiveStopwatchTimer>().As<IRaceTimer>();
        builder.Scoped<RaceContext>();
        builder.Scoped<RaceEntity>().AsInterfaces();
        builder.Scoped<RaceScreenEntity>().AsInterfaces();
        // The indicator comes ready-made from the map context, so it is given the drone's camera
        // here, while the scope is being built, and then registered as an instance.
        mapContext.RaceCheckpointIndicator.Initialize(drone.GetMainCamera());
        builder.Instance<ICheckpointIndicator>(mapContext.RaceCheckpointIndicator);
    }

    protected static void AddMenus(ScopeBuilder builder)
    {
        builder.Scoped<PauseHUDScreenEntity>().AsInterfaces();
        builder.AddSettingsScreens();
        builder.Scoped<SuccessFailureInfoScreenEntity>().AsInterfaces();
        builder.Scoped<GameResultsScreenEntity>().AsInterfaces();
    }

    /// <summary>
    /// Null fails the cast just as a wrong type does, so both throw here, before the mode's own
    /// code runs.
    /// </summary>
    private static T Typed(GameEntryData? entryData) =>
        entryData as T ?? throw new ArgumentException($"Expected {typeof(T)}, got {entryData?.GetType()}");
}

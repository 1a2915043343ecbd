/*
 * Supplies the map's steps for the load sequence in BaseInitializationState. PreInitializeAsync
 * finds the scene's map context, gets spawn parameters from the entry's game mode and spawns the
 * drone; CreateScopeAsync has the same factory build the scope around it; the completion hook
 * hands that scope to GameMapState. The fields carry each step's result to the next, so the steps
 * rely on the order in which the base calls them.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Framework.Scenes;
using Zephlin.Scripts.Graphics;
using Zephlin.Scripts.StateMachine;
using Zephlin.Scripts.Storage;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

/// <summary>Loads a map, spawns the pilot's drone in it and has the game mode build its scope around the drone.</summary>
public sealed class LoadGameMapState(
    IStateMachine stateMachine,
    ISceneLoader sceneLoader,
    ILoadingCurtain loadingCurtain,
    IGameModeFactoryResolver factoryResolver,
    AsyncGate initializationGate,
    FrameLoop loop
) : BaseInitializationState(sceneLoader, loadingCurtain, initializationGate, loop), IPayloadedState<LoadGameMapPayload>
{
    private LoadGameMapPayload _payload = null!;
    private MapSceneContext? _mapContext;
    private DroneController? _drone;
    private IGameModeFactory? _currentFactory;

    private Scope AppScope => _payload.Scope;

    private GameEntryData Entry => _payload.EntryData;

    public void Enter(LoadGameMapPayload payload)
    {
        // Set first, because Entry and AppScope read from it throughout the load.
        _payload = payload;
        Log.Info($"LoadGameMapState Enter with MapId:{Entry.MapId}");
        // The map id serves as the scene name. No outer token is needed, since the base cancels
        // the load on Exit or on a newer load.
        InitializeAsync(Entry.MapId, CancellationToken.None).Forget();
    }

    protected override async Task PreInitializeAsync(CancellationToken cancellation)
    {
        _mapContext =
            AppScope.Resolve<World>().Find<MapSceneContext>()
            ?? throw new InvalidOperationException("MapSceneContext not found.");
        _mapContext.Initialize();
        _currentFactory = factoryResolver.GetFactory(Entry.GameMode);
        var spawnParams = _currentFactory.GetSpawnParams(Entry, _mapContext);
        // Has to be set before the spawn, which takes these parameters.
        spawnParams.InitialControlsMode = ResolveInitialControlsMode();

        var assembly = AppScope.Resolve<ConstructorContext>().GetAssemblyFor(Entry);
        // The spawn takes no token, so cancellation is checked after it. The drone is stored
        // first, so that OnInitializationCancelled can find and destroy it.
        _drone = await AppScope.Resolve<DroneSpawner>().SpawnDroneAsync(assembly, _mapContext, spawnParams);
        cancellation.ThrowIfCancellationRequested();
        await Loop.NextFrame(cancellation);
    }

    /// <summary>
    /// Without a drone, or without a DroneApi on it, the result is null, which the base turns into
    /// a failed load.
    /// </summary>
    protected override Task<Scope?> CreateScopeAsync(CancellationToken cancellation) =>
        Task.FromResult(
            _drone?.Object.Get<DroneApi>() is { } drone
                ? _currentFactory!.BuildScope(AppScope, drone, _mapContext!, Entry)
                : null
        );

    protected override async Task PostInitializeAsync(Scope scope, CancellationToken cancellation)
    {
        await Loop.NextStep(cancellation);
        await Loop.EndOfFrame(cancellation);
        scope.Resolve<GraphicsSettingsService>().ApplyCurrentSettingsToScene();
        Log.Info(
            $"[LoadGameMapState] loaded game map with map:{Entry.MapId} gameMode:{Entry.GameMode} spawnId:{Entry.SpawnId}"
        );
    }

    protected override void OnInitializationCompleted()
    {
        // Held on to, they would keep the whole map in memory while the pilot is back in the lobby.
        ForgetMap();
        // CurrentScope is still set here, as the base clears it only after this hook returns.
        // ForgetMap leaves the payload alone, so the routes can still be read.
        stateMachine.Enter<GameMapState, GameMapPayload>(
            new GameMapPayload(CurrentScope!, _payload.ReturnRoute, _payload.ReturnRouteOverride)
        );
    }

    protected override void OnInitializationCancelled()
    {
        // The drone is spawned before the scope exists, so it is destroyed here separately from
        // the scope, which the base has already disposed.
        _drone?.Object.Destroy();
        ForgetMap();
    }

    private void ForgetMap()
    {
        _drone = null;
        _mapContext = null;
        _currentFactory = null;
    }

    /// <summary>
    /// The controller's mode applies only if a controller is active, calibrated and connected. A
    /// calibrated one that is unplugged gives the ordinary default.
    /// </summary>
    private ControlsMode ResolveInitialControlsMode()
    {
        var inputSettings = AppScope.Resolve<InputSettingsRepository>();
        var useControllerMode =
            inputSettings.ActiveControllerDeviceKey is { Length: > 0 } key
            && inputSettings.HasControllerCalibration(key)
            && AppScope.Resolve<IControllerInputReader>().IsDeviceConnected(key);
        return AppScope.Resolve<GameplaySettingsService>().ResolveInitialControlsMode(useControllerMode);
    }
}

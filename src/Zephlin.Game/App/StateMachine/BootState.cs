/*
 * Boots in two parts. LoadResourcesAsync loads five assets, builds the app scope under the root
 * scope and initialises input settings, time records and missions; its task is kept in a field and
 * shared by later entries. BootAsync then runs on each entry: it waits for that task, initialises
 * authentication, constructs the groups and leaderboards entities and passes the app scope to
 * LoadLobbyState. Exit cancels BootAsync but not the shared load, which only the end of the root
 * scope cancels.
 */
using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.App.Services;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Map.Conditions;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Framework.Assets;
using Zephlin.Scripts.Groups;
using Zephlin.Scripts.Groups.Config;
using Zephlin.Scripts.Leaderboards;
using Zephlin.Scripts.StateMachine;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

/// <summary>Loads the catalogs and builds the app scope once, then on every entry restores the sign-in.</summary>
public sealed class BootState(IStateMachine stateMachine, Scope rootScope) : IState
{
    public const string CATALOG_ASSET_KEY = "PartsCatalog";
    public const string MISSIONS_ASSET_KEY = "MissionsCatalog";
    public const string MAP_CONDITIONS_CATALOG_ASSET_KEY = "MapConditionsPresetsCatalog";
    public const string TOUCH_INPUT_CONFIG_ASSET_KEY = "TouchInputConfig";
    public const string GROUP_APPEARANCE_CATALOG_ASSET_KEY = "GroupAppearanceCatalog";

    private Task<Scope>? _resourcesTask;
    private CancellationTokenSource? _loadCts;

    public void Enter()
    {
        // Linked to the root scope, so that booting ends with it even if Exit is not called.
        _loadCts = CancellationTokenSource.CreateLinkedTokenSource(rootScope.Disposed);
        rootScope.Resolve<ILoadingCurtain>().Show();
        BootAsync(_loadCts.Token).Forget();
    }

    public void Exit()
    {
        // Disposing alone would not stop BootAsync, so the source is cancelled first.
        _loadCts?.Cancel();
        _loadCts?.Dispose();
        _loadCts = null;
    }

    private async Task BootAsync(CancellationToken cancellation)
    {
        // Leaving this state ends only the waiting: a later entry waits for the same load.
        _resourcesTask ??= LoadResourcesAsync(rootScope.Disposed);
        var appScope = await _resourcesTask.WaitAsync(cancellation);
        // WaitAsync returns a finished task's result even when the token is already cancelled, so
        // this check is what stops a later entry that has been left again.
        cancellation.ThrowIfCancellationRequested();

        // Comes before the entities below, so that their loops start only once the sign-in has
        // been tried.
        await appScope.Resolve<AuthenticationEntity>().InitializeAsync(cancellation);
        cancellation.ThrowIfCancellationRequested();

        // Constructing these starts their background loops.
        appScope.Resolve<GroupsEntity>();
        appScope.Resolve<LeaderboardsEntity>();

        stateMachine.Enter<LoadLobbyState, LoadLobbyPayload>(new LoadLobbyPayload(appScope, ReturnRoute: null));
    }

    private async Task<Scope> LoadResourcesAsync(CancellationToken cancellation)
    {
        var parts = await LoadAsync<DronePartsCatalog>(CATALOG_ASSET_KEY, cancellation);
        // Each catalog is initialised before the scope is built, so nothing resolved from that
        // scope meets an unprepared one.
        parts.Initialize();
        var missions = await LoadAsync<MissionsCatalog>(MISSIONS_ASSET_KEY, cancellation);
        missions.Initialize();
        var conditions = await LoadAsync<MapConditionsPresetsCatalog>(MAP_CONDITIONS_CATALOG_ASSET_KEY, cancellation);
        conditions.Initialize();
        var touchConfig = await LoadAsync<TouchInputConfig>(TOUCH_INPUT_CONFIG_ASSET_KEY, cancellation);
        var groupLooks = await LoadAsync<GroupAppearanceCatalog>(GROUP_APPEARANCE_CATALOG_ASSET_KEY, cancellation);
        groupLooks.Initialize();

        var appScope = rootScope.CreateChild(builder =>
        {
            builder.Single<DroneSpawner>();
            builder.Instance(parts).AsInterfaces();
            builder.Instance(conditions).AsInterfaces();
            builder.Instance(missions).AsInterfaces();
            builder.Instance(touchConfig);
            builder.Instance<IGroupAppearanceCatalog>(groupLooks);
            builder.Single<InputSettingsRepository>();
            builder.Single<InputAxesCalibrator>().As<IInputAxesCalibrator>();
            builder.Single<InputAxesBinder>().As<IInputAxesBinder>();
            builder.Single<InputButtonBinder>().As<IInputButtonBinder>();
            builder.Single<InputActionBinder>().As<IInputActionBinder>();
            builder.Single<MissionsEntity>();
        });

        // The saved overrides can be applied only after InitializeAsync has loaded them. That call
        // takes no token, hence the explicit check after it.
        var inputSettings = appScope.Resolve<InputSettingsRepository>();
        await inputSettings.InitializeAsync();
        cancellation.ThrowIfCancellationRequested();
        appScope.Resolve<IInputActionBinder>().ApplyOverrides(inputSettings.InputActionOverridesJson);

        // Selects a user's times before the missions initialise; until then reading a best time
        // throws.
        await appScope.Resolve<TimeRecordsService>().InitializeAsync();
        await appScope.Resolve<MissionsEntity>().InitializeAsync(cancellation);
        return appScope;
    }

    // Never released: the catalogs stay for the whole process.
    private async Task<T> LoadAsync<T>(string key, CancellationToken cancellation)
        where T : class
    {
        var asset = await rootScope.Resolve<IAssetsLoader>().Load<T>(key, cancellation);
        // Checked before the null test, so that a cancelled load is not reported as a missing
        // asset.
        cancellation.ThrowIfCancellationRequested();
        return asset ?? throw new InvalidOperationException($"The asset '{key}' did not load.");
    }
}

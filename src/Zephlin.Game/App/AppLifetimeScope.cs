/*
 * Builds the application's root scope, in which the services find one another. The bootstrapper
 * first calls InitializeBootstrap with the objects it has loaded, then Build, which passes
 * Configure to the container. Configure settles the user id, registers the services and leaves the
 * backend and input groups to helpers. AppEntryPoint is registered last and takes over the flow
 * from there.
 */
using Zephlin.Scripts.App.Network;
using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.App.Services;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.Framework.Assets;
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.Framework.Saves;
using Zephlin.Scripts.Framework.Scenes;
using Zephlin.Scripts.Graphics;
using Zephlin.Scripts.Groups;
using Zephlin.Scripts.Leaderboards;
using Zephlin.Scripts.Network;
using Zephlin.Scripts.Services;
using Zephlin.Scripts.StateMachine;
using Zephlin.Scripts.Storage;
using Zephlin.Scripts.UI;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts;

/// <summary>The root scope: the services that live as long as the process.</summary>
public sealed class AppLifetimeScope(string lobbySceneName, AppSettings settings) : Component
{
    /// <summary>
    /// Changing this key would orphan the stored id: a new one would be generated, and the saves
    /// storage and the profile would be given that instead.
    /// </summary>
    public const string USER_ID_KEY = "USER_ID_KEY";

    /// <summary>
    /// This and the next two fields stay null until InitializeBootstrap, although their types do
    /// not say so.
    /// </summary>
    private UIRoot _uiRoot = null!;
    private LoadingCurtainView _loadingCurtainView = null!;
    private IAssetsLoader _assetsLoader = null!;
    /// <summary>
    /// Null until Build, which also makes it the mark of a scope already built.
    /// </summary>
    private Scope? _scope;

    public void InitializeBootstrap(UIRoot uiRoot, LoadingCurtainView loadingCurtainView, IAssetsLoader assetsLoader)
    {
        // Once built, the scope holds the earlier objects, and new values in these fields would
        // not reach it.
        if (_scope is not null)
            throw new InvalidOperationException("AppLifetimeScope is already built");

        _uiRoot = uiRoot;
        _loadingCurtainView = loadingCurtainView;
        _assetsLoader = assetsLoader;
    }

    public void Build() => _scope = Host.Services.CreateChild(Configure);

    protected override void OnCreate() => Object.SetParent(Host.World.Persistent);

    // Entry points start in this order: the profile first, then those that read it, and the flow of states last.
    private void Configure(ScopeBuilder builder)
    {
        // Read once, so that the saves storage and the profile repository get the same id, though
        // their parameters are named differently.
        var userId = CreateOrLoadUserId();

        builder.Instance(settings);
        builder.Single<EventBus>().As<IMessageProvider>();
        builder.Single<StateMachine.StateMachine>().As<IStateMachine>();
        builder.Instance(_assetsLoader);
        builder.Single<KeyedSceneLoader>().As<ISceneLoader>();
        builder.Single<LocalSavesStorage>().As<ISavesStorage>().WithParameter("id", userId);
        builder.EntryPoint<ProfileRepository>().WithParameter("userId", userId);
        builder.EntryPoint<DisplaySettingsService>();
        builder.EntryPoint<GraphicsSettingsService>();
        builder.EntryPoint<GameplaySettingsService>();
        builder.Single<SpriteIconsService>().As<ISpriteIconsService>();
        builder.EntryPoint<ProfileStatisticsService>();

        builder.Instance(_uiRoot);
        builder.Single<UINavigator>();
        // The type argument registers the view under the interface, which is what AppEntryPoint
        // asks for.
        builder.Instance<ILoadingCurtain>(_loadingCurtainView);
        ConfigureBackend(builder, settings.Backend);

        builder.Single<AuthScreenEntity>().AsInterfaces();
        builder.Single<OperationStatusScreenEntity>().AsInterfaces();
        builder.Single<AuthenticationEntity>();
        ConfigureInput(builder);

        builder.Single<TimeRecordsService>();
        builder.Single<GroupsContext>();
        builder.Single<GroupsEntity>();
        builder.Single<LeaderboardsEntity>();
        builder.Single<ConstructorContext>();
        builder.Scoped<DronePartFitValidator>();
        builder.Single<MissionsContext>();
        // Both factories share one interface, so AppEntryPoint takes the resolver rather than
        // either of them.
        builder.Single<SandboxModeFactory>().As<IGameModeFactory>();
        builder.Single<MissionModeFactory>().As<IGameModeFactory>();
        builder.Single<GameModeFactoryResolver>().As<IGameModeFactoryResolver>();

        // The names must match AppEntryPoint's constructor parameters. The scope being built is
        // passed in too, because its disposal bounds the wait before a restart.
        builder
            .EntryPoint<AppEntryPoint>()
            .WithParameter("lobbySceneName", lobbySceneName)
            .WithParameter("appScope", builder.Scope);

        Log.Info("[AppLifetimeScope] Configured");
    }

    private static void ConfigureBackend(ScopeBuilder builder, BackendSettings backend)
    {
        builder.Instance(backend.Api);
        builder.Single<AuthContext>();
        builder
            .Single<CertificateValidationPolicy>()
            .WithParameter("serverUrl", backend.Api.BuildUrl(""))
            .WithParameter("sha256Pin", backend.CertificatePin);
        // Fake settings, when present, choose the fake sender and are passed to it; null chooses
        // the engine's. Both register under the same interface, so the clients below are
        // registered alike either way.
        if (backend.Fake is { } fake)
            builder.Single<FakeVestroHttpRequestSender>().As<IHttpRequestSender>().WithParameter("settings", fake);
        else
            builder.Single<EngineWebRequestSender>().As<IHttpRequestSender>();
        builder.Single<HttpApiClient>();
        builder.Single<VestroApiClient>();
    }

    private static void ConfigureInput(ScopeBuilder builder)
    {
        builder.Single<DroneInputActions>();
        builder.Single<ControllerInputSettings>();
        builder.Single<HUDInputReader>();
        builder.Single<AndroidRawControllerInputReader>();
        builder.Single<EngineControllerInputReader>();
        // Of the readers here, only this one is registered as IControllerInputReader; the others
        // go by their own types.
        builder.Single<CompositeControllerInputReader>().As<IControllerInputReader>();
        builder.EntryPoint<ControllerConnectionService>();
        builder.Single<InputHandler>().As<IInputHandler>();
    }

    // The new id reaches the disk with the first save of the profile that it names.
    private string CreateOrLoadUserId()
    {
        // The length pattern fails for null as well as for an empty string, so both lead to a new
        // id.
        if (Host.Preferences.GetString(USER_ID_KEY) is { Length: > 0 } storedId)
            return storedId;

        var userId = StringExtensions.GenerateId();
        // Stored before it is returned, so the next call finds this id instead of generating
        // another.
        Host.Preferences.SetString(USER_ID_KEY, userId);
        return userId;
    }
}

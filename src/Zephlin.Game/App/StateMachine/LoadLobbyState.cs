/*
 * Supplies the lobby's steps for the load sequence in BaseInitializationState. PreInitializeAsync
 * finds the scene's context, CreateScopeAsync builds a child of the app scope with that context
 * and the screens' presenters, and the completion hook hands the scope and the return route to
 * LobbyState. Enter has to store the payload before it starts the load, because these steps read
 * it from the fields.
 */
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Constructor.UI;
using Zephlin.Scripts.Framework.Scenes;
using Zephlin.Scripts.Graphics;
using Zephlin.Scripts.Lobby;
using Zephlin.Scripts.StateMachine;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

/// <summary>Loads the lobby scene and builds the scope of the constructor and the lobby's screens.</summary>
public sealed class LoadLobbyState(
    IStateMachine stateMachine,
    ISceneLoader sceneLoader,
    ILoadingCurtain loadingCurtain,
    string lobbySceneName,
    AsyncGate initializationGate,
    FrameLoop loop
) : BaseInitializationState(sceneLoader, loadingCurtain, initializationGate, loop), IPayloadedState<LoadLobbyPayload>
{
    private Scope _parentScope = null!;
    private LobbySceneContext _lobbySceneContext = null!;
    private IUIRoute? _returnRoute;

    public void Enter(LoadLobbyPayload payload)
    {
        _parentScope = payload.Scope;
        _returnRoute = payload.ReturnRoute;
        Log.Info($"[LoadLobbyState] Enter with scene:{lobbySceneName}");
        // InitializeAsync handles load errors and its own cancellation itself, so this handler
        // receives only what escapes it, such as an exception from the cleanup.
        InitializeAsync(lobbySceneName, CancellationToken.None)
            .Forget(error => Log.Error($"Lobby Load cancelled or failed: {error}"));
    }

    protected override Task PreInitializeAsync(CancellationToken cancellation)
    {
        // Looked up on every load, because each load replaces the scene. If it is missing, the
        // exception makes the load fail before a scope is built.
        _lobbySceneContext =
            _parentScope.Resolve<World>().Find<LobbySceneContext>()
            ?? throw new InvalidOperationException("The lobby scene has no LobbySceneContext.");
        _lobbySceneContext.Initialize();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Made a child of the app scope, which LobbyState later reaches through Scope.Parent to start
    /// a map.
    /// </summary>
    protected override Task<Scope?> CreateScopeAsync(CancellationToken cancellation) =>
        Task.FromResult<Scope?>(_parentScope.CreateChild(Configure));

    protected override Task PostInitializeAsync(Scope scope, CancellationToken cancellation)
    {
        // Runs after the services are initialised and before LobbyState opens its first screen.
        scope.Resolve<GraphicsSettingsService>().ApplyCurrentSettingsToScene();
        return Task.CompletedTask;
    }

    protected override void OnInitializationCompleted()
    {
        var payload = new LobbyStatePayload(CurrentScope!, _returnRoute);
        // The payload already carries the route, so this long-lived state need not hold on to it.
        _returnRoute = null;
        stateMachine.Enter<LobbyState, LobbyStatePayload>(payload);
    }

    private void Configure(ScopeBuilder builder)
    {
        builder.Instance(_lobbySceneContext);
        builder.EntryPoint<LobbyInputListener>();
        // The base looks services up by IAsyncInitializable, and a presenter based on BaseUIEntity
        // loads its view only when initialised that way, so a new screen needs AsInterfaces as
        // well.
        builder.Scoped<DroneConstructorEntity>().AsInterfaces();
        builder.Scoped<LobbyScreenEntity>().AsInterfaces();
        builder.Scoped<MissionsLobbyScreenEntity>().AsInterfaces();
        builder.Scoped<MapBriefingScreenEntity>().AsInterfaces();
        builder.Scoped<AssembliesCollectionScreenEntity>().AsInterfaces();
        builder.Scoped<AssembliesSelectFrameScreenEntity>().AsInterfaces();
        builder.Scoped<AssemblyDeletePopUpScreenEntity>().AsInterfaces();
        builder.Scoped<AssemblyDetailsPopUpScreenEntity>().AsInterfaces();
        builder.Scoped<ConstructorScreenEntity>().AsInterfaces();
        builder.AddSettingsScreens();
        builder.Scoped<GroupsLobbyScreenEntity>().AsInterfaces();
        builder.Scoped<GroupsJoinCreateScreenEntity>().AsInterfaces();
        builder.Scoped<GroupsEditScreenEntity>().AsInterfaces();
        builder.Scoped<GroupTransferPopUpScreenEntity>().AsInterfaces();
        builder.Scoped<ProfileDetailsScreenEntity>().AsInterfaces();
    }
}

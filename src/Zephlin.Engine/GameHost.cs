namespace Zephlin.Engine;

/// <summary>One running game: its clock, scene, physics, input, UI and storage. Hosts share nothing.</summary>
public sealed class GameHost : IDisposable
{
    private readonly HostDevices _devices;

    static GameHost() => ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);

    public GameHost(HostDevices devices, AssetTable assets)
    {
        _devices = devices;
        Clock = new GameClock(devices.Time);
        Loop = new FrameLoop(Clock);
        Audio = new AudioMixer(Clock);

        using var entered = Enter();
        Preferences = new Preferences(devices.DataDirectory);
        ProtectedStorage = new ProtectedStorage(devices.DataDirectory, Loop);
        World = new World(this);
        Assets = new AssetSystem(assets, World, Loop);
        UI = new UICanvas(this);
        Services = Scope.CreateRoot(Loop, RegisterServices);
    }

    public GameClock Clock { get; }

    public FrameLoop Loop { get; }

    public World World { get; }

    public InputSystem Input { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public RenderScene Rendering { get; } = new();

    public AudioMixer Audio { get; }

    public UICanvas UI { get; }

    public AssetSystem Assets { get; }

    public Preferences Preferences { get; }

    public ProtectedStorage ProtectedStorage { get; }

    public IWindow Window => _devices.Window;

    /// <summary>The outermost scope. It offers each piece of the host, so that a service can ask for just that one.</summary>
    public Scope Services { get; }

    /// <summary>Set by the window's close button or by the game; whoever runs the frames then disposes the host.</summary>
    public bool IsQuitRequested { get; private set; }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Makes this host's log and main-thread context the current ones until the result is disposed.</summary>
    public HostEntry Enter() => new(_devices.Log, Loop.Context);

    /// <summary>Runs one frame. Input comes before physics so that a stick shows in this frame's picture.</summary>
    public void RunFrame()
    {
        using var entered = Enter();
        Clock.BeginFrame();

        Window.PumpEvents(Input);
        Input.Dispatch(Clock.UnscaledTime);

        Loop.ResumeDueTasks();
        Loop.EntryPoints.Frame.Run();
        World.StartComponents();
        World.Ticks.Frame.Run();
        Loop.RunFrameStreams();

        while (Clock.TryBeginStep())
            RunStep();
        Physics.Interpolate(Clock.StepFraction);

        Loop.EntryPoints.Late.Run();
        World.StartComponents();
        World.Ticks.Late.Run();
        UI.Update();

        _devices.Renderer?.Draw(Rendering, UI);
        Loop.EndFrame();
    }

    /// <summary>Shuts down in order: the scopes from the innermost outwards, then the scene and the widgets.</summary>
    public void Dispose()
    {
        using var entered = Enter();
        Services.Dispose();
        World.DestroyAll();
        UI.DestroyAll();
        Physics.Release();
        ProtectedStorage.Flush();
    }

    private void RunStep()
    {
        Physics.SyncBodies();
        Loop.EntryPoints.Step.Run();
        World.StartComponents();
        World.Ticks.Step.Run();
        Physics.Step(GameClock.StepDuration);
        Loop.EndStep();
    }

    private void RegisterServices(ScopeBuilder services)
    {
        services.Instance(this);
        services.Instance(Clock);
        services.Instance(Loop);
        services.Instance(World);
        services.Instance(Physics);
        services.Instance(Input);
        services.Instance(Rendering);
        services.Instance(UI);
        services.Instance(Assets).As<IAssetSource>();
        services.Instance(Preferences);
        services.Instance(ProtectedStorage);
        services.Instance(Window);
    }
}

using Zephlin.Playtest.Driving;
using Zephlin.Scripts.UI;

namespace Zephlin.Playtest.Soak;

/// <summary>Lets a random pilot loose on the demo game, and watches for errors and dead ends.</summary>
internal sealed class SoakRun : IDisposable
{
    private const int Fps = 30;
    private const int ActionsBetweenWalksHome = 250;

    // Every screen is a few clicks from the main menu, so a pilot who has not seen them all goes back to it more often.
    private const int ActionsBetweenWalksHomeWhileSeeking = 100;
    private const int ActionsBetweenPictures = 20;
    private const int MostFrozenActions = 100;
    private const int RememberedActions = 40;
    private const string Refusal = "System.InvalidOperationException";

    // The first lines of what the game logs, by design, when a pilot asks for something that cannot be had.
    private static readonly string[] ExpectedErrors =
    [
        $"[AxesCalibrationScreenEntity] Calibration failed: {Refusal}: Controller input reader is not available.",
        $"[AxesCalibrationScreenEntity] Calibration failed: {Refusal}: No compatible controller axes found.",
        $"Failed to bind axis: {Refusal}: No calibrated controller axes are available.",
        $"Failed to bind controller button: {Refusal}: Controller input reader is not available.",
        "System.OperationCanceledException: Authentication session has changed.",
    ];

    private static readonly Type[] AllScreens =
    [
        .. typeof(BaseScreenView)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseScreenView)) && !type.IsAbstract),
    ];

    private readonly TemporaryFolder _data = new();
    private readonly Queue<string> _lastActions = [];
    private readonly Dictionary<Type, int> _visits = [];
    private readonly DriverOptions _options;
    private readonly RandomPilot _pilot;
    private HashSet<Type> _shown = [];
    private int _frozenActions;

    /// <param name="draws">Whether the game gets a real window, and is drawn on every screen and at every size.</param>
    public SoakRun(int seed, bool draws, TextWriter? logEcho)
    {
        _options = DriverOptions.Demo with
        {
            DataDirectory = _data.Path,
            Fps = Fps,
            UsesSdl = draws,
            LogEcho = logEcho,
        };
        _pilot = new RandomPilot(new Dice(seed)) { Game = StartGame() };
    }

    /// <summary>Every screen of the game, and how often it came up.</summary>
    public IEnumerable<(string Name, int Visits)> Screens =>
        AllScreens.Select(type => (type.Name, _visits.GetValueOrDefault(type))).Order();

    /// <summary>What led up to this moment, the latest last.</summary>
    public IEnumerable<string> LastActions => _lastActions;

    /// <summary>The screens that never came up, by name.</summary>
    public IReadOnlyList<string> MissedScreens =>
        [.. Screens.Where(screen => screen.Visits == 0).Select(screen => screen.Name)];

    private GameDriver Game => _pilot.Game;

    private bool IsSeeking => !AllScreens.All(_visits.ContainsKey);

    /// <exception cref="DriverException">The game logged an error or came to a dead end.</exception>
    public void Play(int actions)
    {
        for (var number = 1; number <= actions; number++)
        {
            var screen = Game.TopScreen?.GetType().Name ?? "no screen";
            var size = Game.Host.Window.Size;
            Remember($"{number}, on {screen}: {_pilot.Act()}");
            if (_options.UsesSdl && (size != Game.Host.Window.Size || number % ActionsBetweenPictures == 0))
                Game.Draw();

            NoteScreens();
            Check();
            if (Game.Host.IsQuitRequested)
                Restart();
            else if (
                number % (IsSeeking ? ActionsBetweenWalksHomeWhileSeeking : ActionsBetweenWalksHome) == 0
                || number == actions
            )
                WalkHome();
        }

        Game.Close();
        CheckLog();
    }

    public void Dispose()
    {
        Game.Dispose();
        _data.Dispose();
    }

    private GameDriver StartGame() => new GameDriver(_options).Start().UntilLobby();

    private void Restart()
    {
        Remember("restart");
        var showedTouchSticks = Game.Host.Input.MouseActsAsFinger;
        Game.Close();
        CheckLog();
        _pilot.Game = StartGame();
        Game.Host.Input.MouseActsAsFinger = !showedTouchSticks;
    }

    private void WalkHome()
    {
        Remember("walk home");
        WayHome.Walk(Game.Resize(_options.Size));
        Check();
    }

    private void NoteScreens()
    {
        var before = _shown;
        _shown = [.. Game.ShownScreens.Select(screen => screen.GetType())];
        foreach (var screen in _shown.Except(before))
        {
            _visits[screen] = _visits.GetValueOrDefault(screen) + 1;
            if (_visits[screen] > 1)
                continue;

            Remember($"upset {screen.Name}");
            Upsets.Inflict(Game, draws: _options.UsesSdl);
            _pilot.Curiosity.IsSeeking = IsSeeking;
        }
    }

    private void Check()
    {
        CheckLog();
        if (Game.IsFlying && !float.IsFinite(Game.Drone.Position.LengthSquared()))
            throw Game.Failure("The drone is nowhere.");

        _frozenActions = Game.IsFlying && Game.Host.Clock.TimeScale == 0 ? _frozenActions + 1 : 0;
        if (_frozenActions > MostFrozenActions)
            throw Game.Failure("A dead end: time stands still in flight, and no menu is open.");
    }

    private void CheckLog()
    {
        var errors = Game.Log.Errors.Where(error => !ExpectedErrors.Contains(error.Split('\r', '\n')[0]));
        if (errors.FirstOrDefault() is { } unexpected)
            throw Game.Failure($"The game logged an error: {unexpected}");
        Game.Log.Clear();
    }

    private void Remember(string action)
    {
        _options.LogEcho?.WriteLine($"action: {action}");
        _lastActions.Enqueue(action);
        if (_lastActions.Count > RememberedActions)
            _lastActions.Dequeue();
    }
}

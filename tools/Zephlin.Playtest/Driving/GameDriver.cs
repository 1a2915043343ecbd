using Zephlin.Content;
using Zephlin.Scripts.App.StateMachine;
using Zephlin.Scripts.StateMachine;

namespace Zephlin.Playtest.Driving;

/// <summary>Hosts the real game on a manual clock and works it through the devices that a pilot has.</summary>
public partial class GameDriver : IDisposable
{
    public const double DefaultTimeoutSeconds = 30;

    private readonly DriverOptions _options;
    private readonly RealTimePace? _pace;
    private readonly HostEntry _entry;
    private readonly TemporaryFolder? _temporaryData;
    private int _matchedLogLines;
    private bool _isClosed;

    /// <summary>Makes a host with nothing in it yet; <see cref="Start"/> starts the game.</summary>
    public GameDriver(DriverOptions options)
    {
        _options = options;
        _pace = options.KeepsRealTime ? new RealTimePace() : null;
        Clock = new ManualClock(options.KeepsRealTime ? TimeProvider.System.GetUtcNow() : null);
        _temporaryData = options.DataDirectory is null ? new TemporaryFolder() : null;
        DataDirectory = options.DataDirectory ?? _temporaryData!.Path;
        Log = new RecordedLog(options.LogEcho);
        Host = new GameHost(new HostDevices(Clock, OpenWindow(options), Log, DataDirectory), options.Assets());

        // Entered for good, so that what is called between frames logs and resumes as it would within one.
        _entry = Host.Enter();
    }

    public GameHost Host { get; }

    public ManualClock Clock { get; }

    public RecordedLog Log { get; }

    public string DataDirectory { get; }

    /// <summary>Without its picture, which is drawn separately.</summary>
    public Cost LastFrameCost { get; private set; }

    /// <summary>The innermost scope: the lobby's or the map's once one is loaded.</summary>
    public Scope Scope
    {
        get
        {
            var scope = Host.Services;
            while (scope.Children is [.., var child])
                scope = child;
            return scope;
        }
    }

    public IExitableState? State =>
        Host.Services.Children is [var root] ? root.Resolve<StateMachine>().CurrentState : null;

    public T Resolve<T>()
        where T : notnull => Scope.Resolve<T>();

    public GameDriver Start()
    {
        ZephlinGame.Start(Host, _options.Settings);
        return this;
    }

    public GameDriver Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            // Counted from the start, so that a rate that does not divide a second gathers no error.
            var frame = Host.Clock.FrameCount;
            var duration = TimeOfFrame(frame + 1) - TimeOfFrame(frame);
            _pace?.Wait(duration);
            Clock.Advance(duration);
            LastFrameCost = Cost.Of(Host, static host => host.RunFrame());

            // The manual clock would outrun the disk by a different number of frames in every run.
            Host.ProtectedStorage.Flush();
        }

        return this;
    }

    public GameDriver Wait(double seconds) => Frames((int)Math.Round(seconds * _options.Fps));

    /// <param name="what">Names the condition in the failure.</param>
    public GameDriver Until(
        Func<bool> condition,
        double seconds = DefaultTimeoutSeconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = seconds * _options.Fps; !condition(); frames--)
        {
            if (frames <= 0)
                throw Failure($"Waited {seconds} s in vain for {what}.");
            Frames();
        }

        return this;
    }

    public GameDriver UntilLobby() => Until(() => State is LobbyState, what: "the lobby").Frames();

    /// <summary>Runs until a log line after the last one matched contains the text.</summary>
    public GameDriver UntilLog(string text, double seconds = DefaultTimeoutSeconds) =>
        Until(() => MatchNextLogLine(text), seconds, $"the log line \"{text}\"");

    /// <summary>Runs frames until a task of the game has ended, and passes its outcome on.</summary>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Task task)
    {
        Until(() => task.IsCompleted, what: "a task");
        task.GetAwaiter().GetResult();
    }

    /// <summary>Closes the game as its window would. Its data folder stays until the driver is disposed.</summary>
    public void Close()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        Host.Dispose();
        CloseControllers();
        _display?.Dispose();
        _entry.Dispose();
    }

    public virtual void Dispose()
    {
        Close();
        _temporaryData?.Dispose();
    }

    private TimeSpan TimeOfFrame(long frame) => TimeSpan.FromTicks(frame * TimeSpan.TicksPerSecond / _options.Fps);

    private bool MatchNextLogLine(string text)
    {
        var index = Log.Lines.Skip(_matchedLogLines).ToList().FindIndex(line => line.Contains(text));
        _matchedLogLines += index + 1;
        return index >= 0;
    }

    /// <summary>A failure that also lists what is on the screen.</summary>
    public DriverException Failure(string message) => new(string.Join('\n', [message, .. _isClosed ? [] : TextLines]));
}

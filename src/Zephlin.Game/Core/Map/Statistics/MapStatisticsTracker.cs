/*
 * Adds up a run's flown distance and its seconds in each controls mode, and passes them to the
 * statistics service when the run ends. OnMapStartedEvent opens a session and unpaused steps add
 * to it. By default a disabled flight closes it as completed, with the failure source; a map
 * finish, a reset or disposal hands over whatever is still open as a partial session. CloseSession
 * forgets the session as it returns it, so the same figures are not handed over twice.
 */
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Core.Map;

/// <summary>Measures each run of a map and hands it to the play statistics.</summary>
public class MapStatisticsTracker<TStatistics> : BaseDisposable, IMapLifecycleListener, IFrameTick, IStepTick
    where TStatistics : MapSessionStatistics, new()
{
    /// <summary>
    /// Null after a session start, a pause or a resume, so that the next step adds 0 metres instead
    /// of a jump from an outdated position.
    /// </summary>
    private Vector3? _previousPosition;
    private bool _paused;
    private bool _failureDetected;

    public MapStatisticsTracker(IMessageProvider messages, DroneApi drone, ProfileStatisticsService statisticsService)
    {
        Drone = drone;
        StatisticsService = statisticsService;
        messages.Listen<OnMapStartedEvent>(_ => StartSession()).AddTo(this);
        messages.Listen<OnMapFinishedEvent>(_ => FlushPartialSession()).AddTo(this);
    }

    /// <summary>The open session; none between two runs.</summary>
    protected TStatistics? CurrentStatistics { get; private set; }

    protected DroneApi Drone { get; }
    protected ProfileStatisticsService StatisticsService { get; }
    protected virtual GameMode SessionGameMode => GameMode.Sandbox;

    public void OnFrame()
    {
        // Frames look for a lost flight as well as steps; whichever notices it first handles it,
        // and _failureDetected holds the other back.
        if (CurrentStatistics is not null && !_paused)
            CheckFlightLost();
    }

    public void OnStep()
    {
        // CheckFlightLost stands last because it may close the session: it is reached only with an
        // open, unpaused one, and a step with flight disabled adds neither distance nor time.
        if (CurrentStatistics is not { } statistics || _paused || CheckFlightLost())
            return;

        var position = Drone.Position;
        var distance = Vector3.Distance(_previousPosition ?? position, position);
        // One NaN or infinite distance would spoil the sum for good. After a position that is not
        // finite, the following step is skipped too, because it measures from that position.
        if (float.IsFinite(distance))
            statistics.FlownDistanceMeters += distance;
        _previousPosition = position;

        var usage = statistics.ControlModeUsageSeconds;
        // Time is counted in steps, not read from a clock, so paused steps add nothing; a mode's
        // first step starts from 0.
        usage[Drone.ControlsMode] = usage.GetValueOrDefault(Drone.ControlsMode) + GameClock.StepDuration;
    }

    public void OnMapPause()
    {
        _paused = true;
        _previousPosition = null;
    }

    public void OnMapResume()
    {
        _paused = false;
        _previousPosition = null;
    }

    public Task OnMapResetAsync(CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        FlushPartialSession();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        FlushPartialSession();
        base.Dispose();
    }

    /// <summary>Opens a session unless one is open, and returns the open one.</summary>
    protected TStatistics StartSession()
    {
        // A second start during an open session keeps its figures and registers no new start with
        // the service.
        if (CurrentStatistics is not null)
            return CurrentStatistics;

        CurrentStatistics = new TStatistics { AssemblyId = Drone.AssemblyId };
        _paused = false;
        _previousPosition = null;
        _failureDetected = false;
        StatisticsService.RegisterMapSessionStart(SessionGameMode);
        // The hook runs after the session is set and registered, so an override can already use
        // CurrentStatistics.
        OnSessionStarted(CurrentStatistics);
        return CurrentStatistics;
    }

    /// <summary>Hands out the open session, if there is one, and forgets it.</summary>
    protected TStatistics? CloseSession(string failureSource)
    {
        var statistics = CurrentStatistics;
        statistics?.FailureSource = failureSource;
        CurrentStatistics = null;
        return statistics;
    }

    protected virtual void OnSessionStarted(TStatistics statistics) { }

    /// <summary>
    /// The session is closed while the arguments are evaluated, before the service is called. The
    /// completion is not awaited, and its failure is only logged.
    /// </summary>
    protected virtual void HandleFlightDisabled(string failureSource) =>
        StatisticsService
            .CompleteMapSession(SessionGameMode, CloseSession(failureSource))
            .Forget(error => Log.Error($"[MapStatisticsTracker] Complete map session failed: {error}"));

    private bool CheckFlightLost()
    {
        var status = Drone.Status;
        if (status.FlightDisabled && !_failureDetected)
        {
            // Set before the handler runs and cleared only by StartSession, so one run reports one
            // failure however long flight stays disabled.
            _failureDetected = true;
            HandleFlightDisabled(status.FailureSource);
        }
        return status.FlightDisabled;
    }

    /// <summary>
    /// When a crash has already closed the session, this passes null.
    /// </summary>
    private void FlushPartialSession() => StatisticsService.AccumulateMapSession(CloseSession(FailureSource.None));
}

/*
 * Drives one attempt at a mission after another on a loaded map. InitializeAsync checks the config
 * and builds a MissionRun that waits for OnMapStartedEvent. From then on each frame updates the
 * time, ticks the objectives and fails the run, advances it or begins the completion delay;
 * EndMission sets the result and publishes it. A reset discards the run and builds a fresh one.
 * The race time and the remaining delay belong to the current run, so DisposeRun clears them with
 * it.
 */
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>Runs a mission on the loaded map: keeps its time, decides its result and announces both.</summary>
public sealed class MissionMapEntity(
    string missionId,
    IMissionsCatalog catalog,
    ITrackProvider tracks,
    ICheckpointIndicator indicator,
    RaceContext race,
    IMessageProvider messages,
    MapContext map,
    MissionHandlerFactory handlers,
    DroneApi drone,
    GameClock clock,
    FrameLoop loop
) : BaseDisposable, IAsyncInitializable, IMapLifecycleListener
{
    private readonly ReactiveStopwatchTimer _stopwatch = new(clock, loop);
    private MissionConfig? _config;
    private MissionRun? _run;
    private TimeSpan _raceTime;
    /// <summary>
    /// Null while the objectives are still open; a value means that they are met and the delay is
    /// counting down.
    /// </summary>
    private float? _completionDelayRemaining;
    private bool _paused;

    /// <summary>The current attempt; none on a map whose mission could not be set up.</summary>
    public MissionProgressData? Progress => _run?.Progress;

    private bool IsRunning => Progress?.MissionStatus == Status.Running;

    /// <summary>
    /// After a logged error there is no run and nothing is subscribed, so the entity stays idle
    /// instead of throwing.
    /// </summary>
    public Task InitializeAsync(CancellationToken cancellation)
    {
        var config = catalog.GetMission(missionId);
        if (config is null)
            Log.Error($"[MissionMapEntity] Mission config not found. MissionId:{missionId}");
        else if (config.Objectives.Count == 0)
            Log.Error($"[MissionMapEntity] Mission config doesn't have any objectives! MissionId:{missionId}");
        else
            Initialize(config);
        return Task.CompletedTask;
    }

    public void OnMapPause()
    {
        _paused = true;
        _stopwatch.PauseTimer();
    }

    public void OnMapResume()
    {
        _paused = false;
        // The stopwatch must stay still before the start, after the end and during the completion
        // delay, when the result's time is already settled.
        if (IsRunning && _completionDelayRemaining is null)
            _stopwatch.ResumeTimer();
    }

    public Task OnMapResetAsync(CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        DisposeRun();
        indicator.Hide();
        // Undoes the hiding done by EndMission.
        drone.SetHudVisibility(true);
        if (_config is not null)
            BuildRun(_config);
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        // Ends the subscriptions first, so no frame or race update reaches a run that is being
        // disposed.
        base.Dispose();
        DisposeRun();
        _stopwatch.Dispose();
    }

    private void Initialize(MissionConfig config)
    {
        _config = config;
        RestrictControlsModes(config.AvailableControlsModes).AddTo(this);
        BuildRun(config);
        messages.Listen<OnMapStartedEvent>(_ => StartMission()).AddTo(this);
        race.CurrentActiveTrackProgress.Subscribe(LatchRaceTime).AddTo(this);
        loop.EveryFrame().Subscribe(_ => Tick()).AddTo(this);
        Log.Info("[MissionMapEntity] Initialized");
    }

    private IDisposable RestrictControlsModes(ControlsModeMask allowed)
    {
        var previousModes = drone.AvailableControlsModes;
        var previousMode = drone.ControlsMode;
        drone.SetAvailableControlsModes(allowed);
        return Disposable.Create(() =>
        {
            // The old set goes back first, since the mission's set may not include the previous
            // mode.
            drone.SetAvailableControlsModes(previousModes);
            drone.TrySetControlsMode(previousMode);
        });
    }

    private void BuildRun(MissionConfig config)
    {
        if (config.GetTrackId() is { } trackId)
            tracks.SetVisibleOnly(trackId);
        else
            tracks.SetAllVisible(false);
        _run = new MissionRun(config, handlers);
    }

    private void DisposeRun()
    {
        _stopwatch.StopTimer();
        _run?.Dispose();
        _run = null;
        _raceTime = TimeSpan.Zero;
        _completionDelayRemaining = null;
    }

    private void StartMission()
    {
        // Further start events are ignored until a reset builds a new run.
        if (_run is not { Progress.MissionStatus: Status.NotStarted } run)
            return;

        _stopwatch.StartTimer();
        run.Start();
        messages.Publish(new OnMissionStartedEvent(run.Progress));
        Log.Info("[MissionMapEntity] Mission Started!");
    }

    // The race forgets its time as the drone leaves the finish gate. This hears of the finish before the objective
    // does, so the race that meets the objective is kept, and no later one.
    private void LatchRaceTime(RaceProgressData progress)
    {
        if (progress.State != RaceState.NotStarted && _run is { IsRacePending: true })
            _raceTime = progress.Time;
    }

    private void Tick()
    {
        if (_paused || _run is not { Progress.MissionStatus: Status.Running } run)
            return;

        if (_completionDelayRemaining is null)
        {
            TickObjectives(run);
            return;
        }

        // With a delay of 2 s and frames of 0.5 s, the mission ends on the fourth frame. Flight
        // status and objectives are not checked meanwhile, so losing the drone now does not fail
        // the mission.
        _completionDelayRemaining -= clock.DeltaTime;
        if (_completionDelayRemaining <= 0)
            EndMission(run, success: true);
    }

    private void TickObjectives(MissionRun run)
    {
        // A mission with a race reports the race's time, which stays zero until the race is under
        // way.
        run.Progress.TotalTime = run.HasRace ? _raceTime : _stopwatch.Timer.CurrentValue;

        var isFlying = !drone.Status.FlightDisabled;
        if (isFlying)
            run.Tick(clock.DeltaTime);

        // Failure is tested before Advance, so a drone lost in the frame that meets the last
        // objective still fails the mission.
        if (!isFlying || run.HasFailed)
            EndMission(run, success: false);
        else if (run.Advance())
            BeginCompletion(run, _config!.CompletionDelaySeconds);
        else
            messages.Publish(new OnMissionProgressChangedEvent(run.Progress));
    }

    private void BeginCompletion(MissionRun run, float delaySeconds)
    {
        // Without a delay the mission ends in this same frame, with no progress event in between.
        if (delaySeconds <= 0)
        {
            EndMission(run, success: true);
            return;
        }

        _completionDelayRemaining = delaySeconds;
        _stopwatch.StopTimer();
        indicator.Hide();
        messages.Publish(new OnMissionProgressChangedEvent(run.Progress));
    }

    private void EndMission(MissionRun run, bool success)
    {
        _completionDelayRemaining = null;
        _stopwatch.StopTimer();
        // Sets the final status before either event goes out, so listeners can read the result
        // from Progress.
        run.End(success);
        drone.SetHudVisibility(false);
        indicator.Hide();

        if (success)
        {
            // The pause comes before the event because OnMissionCompletedEvent promises a paused
            // map.
            map.PauseCommand.Execute(new MapPauseData(ShowPauseMenu: false));
            messages.Publish(new OnMissionCompletedEvent(run.Progress));
        }
        else
        {
            messages.Publish(new OnMissionFailedEvent(run.Progress));
        }
        Log.Info($"[MissionMapEntity] Mission Ended with result:{run.Progress.MissionStatus}!");
    }
}

/*
 * Runs a race as a state machine fed by checkpoint messages. Entering gate 0 of a track starts the
 * race; after that, a pass counts if it is the expected gate of the same track. PassCheckpoint
 * records it and points the indicator at the next gate, or goes to FinishRace, which stops the
 * timer, saves and publishes the results. Leaving the finish gate then clears the state for
 * another race. Progress is written to the race context along the way, and map pauses and resets
 * act on the same state and timer.
 */
using Zephlin.Scripts.App.Services;
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Map.Race.Data;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>Turns the drone's passes through checkpoints into timed races, and stores the best of each track.</summary>
public sealed class RaceEntity : BaseDisposable, IDemandAutoResolve, IMapLifecycleListener
{
    private readonly RaceContext _context;
    private readonly IMessageProvider _messages;
    private readonly IRaceTimer _timer;
    private readonly ITrackProvider _tracks;
    private readonly ICheckpointIndicator _indicator;
    private readonly TimeRecordsService _timeRecords;
    private readonly DroneApi _drone;
    /// <summary>
    /// Both result objects are reused and emptied by Clear, so the results published at a finish
    /// hold their values until the finish gate is left or the map is reset.
    /// </summary>
    private readonly SprintRaceResults _sprintResults = new();
    private readonly LapsRaceResults _lapsResults = new();
    private RaceState _state;
    private TrackData? _currentTrack;
    private ITrackPathView? _currentPathView;
    private int _currentLap;
    private int _nextExpectedIndex;
    private TimeSpan _lapStartTime;
    private bool _paused;
    /// <summary>
    /// Stays set until the map is reset, so after a failed mission no gate starts or advances a
    /// race.
    /// </summary>
    private bool _missionFailed;

    public RaceEntity(
        RaceContext context,
        IMessageProvider messages,
        IRaceTimer timer,
        ITrackProvider tracks,
        ICheckpointIndicator indicator,
        TimeRecordsService timeRecords,
        DroneApi drone
    )
    {
        _context = context;
        _messages = messages;
        _timer = timer;
        _tracks = tracks;
        _indicator = indicator;
        _timeRecords = timeRecords;
        _drone = drone;
        messages.Listen<OnRaceCheckpointEnter>(OnCheckpointEnter).AddTo(this);
        messages.Listen<OnRaceCheckpointExit>(OnCheckpointExit).AddTo(this);
        messages.Listen<OnMissionFailedEvent>(_ => _missionFailed = true).AddTo(this);
        timer.AddTo(this);
        Log.Info("[RaceEntity] Created!");
    }

    private TimeSpan Time => _timer.Timer.CurrentValue;

    // The map runs on after a failure, and a wreck may still tumble through a gate.
    private bool HasRunFailed => _missionFailed || _drone.Status.FlightDisabled;

    public void OnMapPause()
    {
        _paused = true;
        _timer.PauseTimer();
    }

    public void OnMapResume()
    {
        _paused = false;
        // After a finish, or a reset made during the pause, no race is running and the stopped
        // timer must not be set going again.
        if (_state == RaceState.Racing)
            _timer.ResumeTimer();
    }

    public Task OnMapResetAsync(CancellationToken cancellation)
    {
        _currentPathView?.Hide();
        _indicator.Hide();
        _currentTrack = null;
        _currentPathView = null;
        _missionFailed = false;
        Clear();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        Log.Info("[RaceEntity] Disposed!");
    }

    private void OnCheckpointEnter(OnRaceCheckpointEnter entry)
    {
        if (_paused || HasRunFailed)
            return;

        // Gate 0 of whichever track is entered first picks the track. During a race, gates out of
        // order or of other tracks are ignored without ending it.
        if (_state == RaceState.NotStarted && entry.OrderIndex == 0)
            StartRace(entry.Track);
        else if (
            _state == RaceState.Racing
            && entry.OrderIndex == _nextExpectedIndex
            && entry.Track.Id == _currentTrack?.Id
        )
            PassCheckpoint(_currentTrack, entry.OrderIndex);
    }

    private void OnCheckpointExit(OnRaceCheckpointExit exit)
    {
        if (_paused || _state != RaceState.Finished || exit.Track != _currentTrack)
            return;

        var isSprint = exit.Track.RaceType == RaceType.Sprint;
        // The finish gate is the last one in a sprint and gate 0 in a lap race. Waiting for the
        // drone to leave it keeps the state at Finished, so the crossing that ends a lap race
        // cannot also start the next.
        if (exit.OrderIndex != (isSprint ? exit.Track.Count - 1 : 0))
            return;

        ResetRace();
        Log.Info(
            isSprint ? "[Race] Sprint finished. Ready for new race!" : "[Race] Laps race reset. Ready for new race!"
        );
    }

    private void StartRace(TrackData track)
    {
        _currentTrack = track;
        _currentPathView = _tracks.GetTrackById(track.Id).PathView;
        _currentPathView.Show();
        // Clears the state, results and progress of an earlier race, so it has to come before the
        // new state, the timer start and the first record.
        ResetRace();

        _state = RaceState.Racing;
        _timer.StartTimer();
        AddCheckpointRecord(track, 0);
        // Sprint progress counts gates passed, and the start gate is the first; lap progress
        // counts completed laps, so it begins at 0.
        PublishProgress(track, track.RaceType == RaceType.Sprint ? 1 : 0);
        _messages.Publish(new OnRaceStartedEvent(track.Id, track));
        Log.Info(track.LogLines.Start);
        ExpectAfter(track, 0);
    }

    private void PassCheckpoint(TrackData track, int index)
    {
        Log.Info(track.LogLines.Pass(index, _currentLap));
        var isSprint = track.RaceType == RaceType.Sprint;
        if (isSprint)
            PublishProgress(track, index + 1);
        else if (index == 0)
            CompleteLap(track);

        // CompleteLap has already raised the lap count. With 2 laps, the first return to gate 0
        // makes it 1 and the race goes on; the second makes it 2 and finishes.
        if (isSprint ? index == track.Count - 1 : index == 0 && _currentLap >= track.TotalLaps)
        {
            FinishRace(track);
            return;
        }

        // Between laps gate 0 is recorded twice: CompleteLap has closed the old lap with it, and
        // this opens the new one.
        AddCheckpointRecord(track, index);
        ExpectAfter(track, index);
    }

    private void CompleteLap(TrackData track)
    {
        var lapTime = Time - _lapStartTime;
        _lapsResults.LapTimes.Add(lapTime);
        _lapStartTime = Time;
        // Recorded before the lap count rises, so the closing pass belongs to the lap just flown:
        // with 4 gates, the first lap ends with index 4 and lap 0.
        AddCheckpointRecord(track, track.Count);
        PublishProgress(track, ++_currentLap);
        Log.Info($"[Race] 🔄 LAP {_currentLap}/{track.TotalLaps} completed lapTime:{lapTime}");
    }

    private void FinishRace(TrackData track)
    {
        // Set before PublishProgress, which reads the state, so that observers see the race as
        // finished.
        _state = RaceState.Finished;
        _timer.StopTimer();
        PublishProgress(track, track.ProgressTotal);

        if (track.RaceType == RaceType.Sprint)
            FinishSprint(track);
        else
            FinishLaps(track);
        _currentPathView?.Hide();
        _indicator.Hide();
    }

    private void FinishSprint(TrackData track)
    {
        // PassCheckpoint returns before recording the last gate of a sprint, so it is added here.
        // The timer has stopped by now, and this pass and the total both read the time it keeps.
        AddCheckpointRecord(track, track.Count - 1);
        _sprintResults.TotalTime = Time;
        // The save is started before the message goes out, so that a handler of the finish can
        // already find a new best time in the store.
        _timeRecords.SaveSprintBestResultAsync(track.Id, _sprintResults).Forget(LogFailedSave);
        _messages.Publish(new OnRaceFinishedEvent<SprintRaceResults>(track.Id, _sprintResults));
        Log.Info($"[Race] 🏆 SPRINT FINISH! Total:{_sprintResults.TotalTime}ms");
        _sprintResults.DebugLogCheckpointRecords();
    }

    private void FinishLaps(TrackData track)
    {
        _lapsResults.TotalTime = Time;
        // Needed before saving and publishing, as the best, worst and average lap are not kept up
        // to date when a lap is added.
        _lapsResults.CalculateLaps();
        _timeRecords.SaveLapsBestResultAsync(track.Id, _lapsResults).Forget(LogFailedSave);
        _messages.Publish(new OnRaceFinishedEvent<LapsRaceResults>(track.Id, _lapsResults));
        Log.Info($"[Race] 🏆 LAPS FINISH! Total:{_lapsResults.TotalTime}ms, Best:{_lapsResults.BestLapTime}ms");
        _lapsResults.DebugLogCheckpointRecords();
    }

    // The store has the time in memory at once, so the race finishes even when it cannot be written.
    private static void LogFailedSave(Exception error) => Log.Error($"Finish race failed: {error}");

    private void ExpectAfter(TrackData track, int index)
    {
        // Wraps round for lap races: with 4 gates, gate 3 is followed by gate 0. A sprint finishes
        // at its last gate and does not get here from it.
        _nextExpectedIndex = (index + 1) % track.Count;
        _indicator.Show(track[_nextExpectedIndex].Position);
    }

    private void AddCheckpointRecord(TrackData track, int index)
    {
        if (track.RaceType == RaceType.Sprint)
            _sprintResults.AddPass(new CheckpointPass(index, Time, LapIndex: 0));
        else
            _lapsResults.AddPass(new CheckpointPass(index, Time, _currentLap));
    }

    /// <summary>
    /// Takes the state and time as they are at the call, so callers change the state first.
    /// </summary>
    private void PublishProgress(TrackData track, int value) =>
        _context.CurrentActiveTrackProgress.Value = new RaceProgressData(
            track.Id,
            track.RaceType,
            _state,
            value,
            track.ProgressTotal,
            Time
        );

    // The indicator is left alone: the finish has hidden it, and a mission may have pointed it at its next goal since.
    private void ResetRace()
    {
        Clear();
        Log.Info("[Race] Reset");
    }

    /// <summary>
    /// Shared by the map reset and ResetRace. It leaves the current track and path view alone,
    /// because StartRace sets them before calling ResetRace; the map reset drops them itself.
    /// </summary>
    private void Clear()
    {
        _state = RaceState.NotStarted;
        _currentLap = 0;
        _nextExpectedIndex = 0;
        _lapStartTime = TimeSpan.Zero;
        _sprintResults.Clear();
        _lapsResults.Clear();
        _timer.StopTimer();
        _context.CurrentActiveTrackProgress.Value = default;
    }
}

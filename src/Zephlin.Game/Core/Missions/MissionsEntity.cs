/*
 * Turns race and mission messages into stored progress and into the entries that the missions
 * context shows. While a mission runs, finished races only feed a time kept in memory; completing
 * the mission takes that time, counts the attempt, saves a best time if there is one, and
 * republishes the mission. A race finished outside a mission republishes the missions timed on its
 * track. InitializeAsync loads the progress together with the storage key that later saves use,
 * and RefreshRequested loads both again when the user has changed.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.App.Services;
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Core.Map.Race.Data;
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>Keeps the selected user's mission progress, and shows it with the best times in the missions context.</summary>
public sealed class MissionsEntity : BaseDisposable
{
    public const string MISSIONS_STORAGE_KEY = nameof(MissionsStorageData);

    private readonly IProfileRepository _profile;
    private readonly IMissionsCatalog _catalog;
    private readonly MissionsContext _context;
    private readonly TimeRecordsService _timeRecords;
    /// <summary>
    /// Built once in the constructor, whereas Missions reads the catalog on each use. A track
    /// without missions yields an empty sequence, so a race there publishes nothing.
    /// </summary>
    private readonly ILookup<string?, MissionConfig> _trackMissions;
    private MissionsStorageData _storageData = new();
    /// <summary>
    /// The key that _storageData was loaded with, not the current user's. Saves go to it, and
    /// Refresh finds a change of user by comparing it with CurrentStorageKey.
    /// </summary>
    private string _storageKey = "";
    private bool _isMissionRunning;
    /// <summary>
    /// The shortest race of the running mission; null until a race ends with a time above zero.
    /// </summary>
    private TimeSpan? _currentMissionRaceTime;

    public MissionsEntity(
        IMessageProvider messages,
        IProfileRepository profile,
        IMissionsCatalog catalog,
        MissionsContext context,
        TimeRecordsService timeRecords
    )
    {
        _profile = profile;
        _catalog = catalog;
        _context = context;
        _timeRecords = timeRecords;
        _trackMissions = Missions
            .Where(mission => mission.TimeSource == MissionResultTimeSource.TrackTime)
            .ToLookup(mission => mission.GetTrackId());

        messages.Listen<OnMissionStartedEvent>(_ => SetRunning(true)).AddTo(this);
        messages.Listen<OnMissionFailedEvent>(_ => SetRunning(false)).AddTo(this);
        // Leaving the map ends the run as well; otherwise the next free race would be held back as
        // part of the mission.
        messages.Listen<OnMapFinishedEvent>(_ => SetRunning(false)).AddTo(this);
        messages.Listen<OnMissionCompletedEvent>(OnMissionCompleted).AddTo(this);
        messages.Listen<OnRaceFinishedEvent<SprintRaceResults>>(OnRaceFinished).AddTo(this);
        messages.Listen<OnRaceFinishedEvent<LapsRaceResults>>(OnRaceFinished).AddTo(this);
        context.RefreshRequested.Subscribe(_ => Refresh()).AddTo(this);
        Log.Info("[MissionsEntity] Created!");
    }

    /// <summary>
    /// The id is the key of the storage and of the context, so missions without one are left out
    /// here.
    /// </summary>
    private IEnumerable<MissionConfig> Missions =>
        _catalog.GetAllMissions().Where(mission => !string.IsNullOrEmpty(mission.MissionId));

    /// <summary>
    /// Differs per user: a UserId of 42 gives "MissionsStorageData:42".
    /// </summary>
    private string CurrentStorageKey => Invariant($"{MISSIONS_STORAGE_KEY}:{_timeRecords.UserId}");

    public Task InitializeAsync(CancellationToken cancellation)
    {
        // Comes before Publish, which reads the completed flags from _storageData. ToDictionary
        // below throws if two missions share an id.
        Load();
        cancellation.ThrowIfCancellationRequested();

        // A track's best from free flight becomes the mission's own, which is what the leaderboards upload.
        // The merge itself is done at once; a failure to save it is logged and must not fail the start.
        _timeRecords
            .MergeMissionBestResultsAsync(Missions.ToDictionary(mission => mission.MissionId, GetBestTime))
            .Forget();
        Publish(Missions);
        Log.Info("[MissionsEntity] Initialized!");
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        Log.Info("[MissionsEntity] Disposed!");
    }

    private void Load()
    {
        _storageKey = CurrentStorageKey;
        _storageData = _profile.GetOrNew<MissionsStorageData>(_storageKey);
    }

    private void Refresh()
    {
        // For the same user only the best times are read again. For another one, the progress is
        // loaded, the run is dropped and the old entries are cleared before Publish fills in the
        // new user's.
        if (_storageKey != CurrentStorageKey)
        {
            Load();
            SetRunning(false);
            _context.Missions.Clear();
        }
        Publish(Missions);
    }

    private void SetRunning(bool isRunning)
    {
        _isMissionRunning = isRunning;
        // Cleared at the start and at the end, so that no time passes from one run to the next.
        _currentMissionRaceTime = null;
    }

    private void OnRaceFinished<T>(OnRaceFinishedEvent<T> race)
        where T : RaceResults
    {
        // Races of 62 s and then 58 s in one mission leave 58 s here, which counts only if the
        // mission is completed.
        if (_isMissionRunning)
            _currentMissionRaceTime = Better(_currentMissionRaceTime, race.Results.TotalTime);
        else
            Publish(_trackMissions[race.TrackId]);
    }

    private void OnMissionCompleted(OnMissionCompletedEvent completed)
    {
        // Read before SetRunning, which clears it.
        var raceTime = _currentMissionRaceTime;
        SetRunning(false);
        SaveCompletedAsync(completed.Progress, raceTime)
            .Forget(error => Log.Error($"Save mission completed failed: {error}"));
    }

    /// <summary>
    /// Runs inside the message handler up to the first await, so the progress and the context are
    /// updated before any save is waited for.
    /// </summary>
    private async Task SaveCompletedAsync(MissionProgressData progress, TimeSpan? raceTime)
    {
        var id = progress.MissionId;
        if (string.IsNullOrEmpty(id))
            return;
        if (_catalog.GetMission(id) is not { } mission)
        {
            Log.Error($"[MissionsEntity] Mission not found: {id}");
            return;
        }

        var isCompleted = progress.MissionStatus == Status.Completed;
        // A mission without an entry starts from 0 and gets 1, and so does a negative count. The
        // upper bound keeps int.MaxValue where it is instead of overflowing.
        var attempts = Math.Clamp(_storageData.Missions.GetValueOrDefault(id).Attempts, 0, int.MaxValue - 1) + 1;
        _storageData.Missions[id] = new MissionSaveData(id, isCompleted, attempts);

        // Handed over first, so that the next successful save of anyone's writes it even if those below fail.
        _profile.SetStorageData(_storageKey, _storageData);

        var time = mission.TimeSource switch
        {
            MissionResultTimeSource.MissionTime => progress.TotalTime,
            MissionResultTimeSource.TrackTime => raceTime ?? TimeSpan.Zero,
            _ => TimeSpan.Zero,
        };
        // Zero stands for no time, so a mission with another time source, or a track mission
        // without a race, is stored as an attempt but sets no record.
        var hasRecord = isCompleted && time > TimeSpan.Zero;

        // The best time is in memory at once. Its save is awaited last, so that a failure cannot hide the result.
        var bestTimeSave = hasRecord ? _timeRecords.SaveMissionBestResultAsync(id, time) : Task.CompletedTask;
        // Done before RecordCompleted, whose subscribers then find the new best time in the
        // context.
        Publish(mission);
        if (hasRecord)
            _context.RecordCompleted.Execute(new RecordData(id, time));
        await bestTimeSave;
        await _profile.SaveAsync();
    }

    private void Publish(params IEnumerable<MissionConfig> missions)
    {
        foreach (var mission in missions)
        {
            var id = mission.MissionId;
            var bestTime = GetBestTime(mission);
            var hasBestTime = bestTime > TimeSpan.Zero;
            // A best time is enough: a mission never completed as such still shows as completed
            // once its track has a time.
            var completed = hasBestTime || _storageData.Missions.GetValueOrDefault(id).Completed;
            _context.Missions[id] = new MissionInfo(
                id,
                mission.CategoryId,
                mission.MissionName,
                completed,
                hasBestTime,
                bestTime
            );
        }
    }

    /// <summary>Zero when there is none.</summary>
    private TimeSpan GetBestTime(MissionConfig mission)
    {
        // Only a track-timed mission looks at the track. With 62 s of its own and 58 s on the
        // track, the result is 58 s.
        var trackId = mission.TimeSource == MissionResultTimeSource.TrackTime ? mission.GetTrackId() : null;
        var trackBest =
            _timeRecords.GetSprintBestResult(trackId)?.TotalTime ?? _timeRecords.GetLapsBestResult(trackId)?.TotalTime;
        return Better(_timeRecords.GetMissionBestResult(mission.MissionId)?.TotalTime, trackBest) ?? TimeSpan.Zero;
    }

    /// <summary>
    /// Comparing null with zero gives false, so the filter drops missing times as well as zeros.
    /// Min of an empty nullable sequence is null, not an exception.
    /// </summary>
    private static TimeSpan? Better(params TimeSpan?[] times) => times.Where(time => time > TimeSpan.Zero).Min();
}

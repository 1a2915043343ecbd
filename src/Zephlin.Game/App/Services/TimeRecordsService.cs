/*
 * Holds one user's best times in memory and writes the whole document back to the profile
 * repository when a time improves. SelectUser, called directly or by the first InitializeAsync,
 * has to come before reads and saves, because these go through Data, which throws until a document
 * is loaded. The save methods and the merge all pass through StoreIfBetter, which changes the
 * dictionary and tells the caller whether there is anything to persist.
 */
using Zephlin.Scripts.Core.Map.Race.Data;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.App.Services;

/// <summary>The best mission, sprint and lap times of the selected backend user; user 0 while there is none.</summary>
public sealed class TimeRecordsService(IProfileRepository profileRepo) : BaseDisposable
{
    /// <summary>
    /// The class name becomes part of the stored key, so renaming TimeRecordsStorageData would
    /// leave times that were saved earlier unfound.
    /// </summary>
    public const string STORAGE_KEY = nameof(TimeRecordsStorageData);

    private TimeRecordsStorageData? _data;

    public int UserId { get; private set; }

    /// <summary>Grows with every change of user, so that unfinished work can tell that it is no longer wanted.</summary>
    public int UserVersion { get; private set; }

    /// <summary>
    /// User 7 gives "TimeRecordsStorageData:7", whatever the language of the device.
    /// </summary>
    private string StorageKey => Invariant($"{STORAGE_KEY}:{UserId}");
    private TimeRecordsStorageData Data => _data ?? throw new InvalidOperationException("No user is selected yet.");

    public Task InitializeAsync()
    {
        // A user who was selected before initialisation stays selected.
        if (_data is null)
            SelectUser(profileRepo.GetBackendUserId());
        Log.Info("[TimeRecordsService] Initialized!");
        return Task.CompletedTask;
    }

    /// <summary>Loads a user's times, and tells whether that is another user than before.</summary>
    public bool SelectUser(int userId)
    {
        // UserId starts at 0, so without the null test a first selection of user 0 would return
        // false and load nothing.
        if (_data is not null && userId == UserId)
            return false;

        // Set before the load, because StorageKey is built from it.
        UserId = userId;
        UserVersion++;
        _data = profileRepo.GetOrNew<TimeRecordsStorageData>(StorageKey);
        return true;
    }

    public CommonRecordSaveData? GetCommonBestResult(string? id) => Find(Data.CommonBestResults, id);

    public SprintResultsSaveData? GetSprintBestResult(string? trackId) => Find(Data.BestSprintResults, trackId);

    public LapsResultsSaveData? GetLapsBestResult(string? trackId) => Find(Data.BestLapsResults, trackId);

    public CommonRecordSaveData? GetMissionBestResult(string? missionId) =>
        GetCommonBestResult(MissionRecordId(missionId));

    public IReadOnlyDictionary<string, TimeSpan> GetMissionBestResults()
    {
        Dictionary<string, TimeSpan> bests = [];
        foreach (var (id, record) in Data.CommonBestResults)
        {
            // A null record makes the comparison false, so it is skipped along with zero and
            // negative times, and so are ids without the mission prefix.
            if (TimeRecordIds.TryGetMissionId(id, out var missionId) && record?.TotalTime > TimeSpan.Zero)
                bests[missionId] = record.TotalTime;
        }
        return bests;
    }

    public Task SaveCommonBestResultAsync(string? id, TimeSpan time) =>
        SaveAsync(Data.CommonBestResults, id, new() { TotalTime = time });

    public Task SaveMissionBestResultAsync(string? missionId, TimeSpan time) =>
        SaveCommonBestResultAsync(MissionRecordId(missionId), time);

    public Task SaveSprintBestResultAsync(string? trackId, SprintRaceResults results) =>
        SaveAsync(Data.BestSprintResults, trackId, results.ToSaveData());

    public Task SaveLapsBestResultAsync(string? trackId, LapsRaceResults results) =>
        SaveAsync(Data.BestLapsResults, trackId, results.ToSaveData());

    /// <summary>Keeps the times that beat the stored ones, with one save, and tells whether there were any.</summary>
    public async Task<bool> MergeMissionBestResultsAsync(IReadOnlyDictionary<string, TimeSpan>? records)
    {
        var changed = false;
        // A zero has to be dropped here, since it would pass as faster than a stored 42 s. The |=
        // evaluates its right side even when changed is already true, so one improvement does not
        // stop the later records from being tried.
        foreach (var (missionId, time) in records?.Where(record => record.Value > TimeSpan.Zero) ?? [])
            changed |= StoreIfBetter(Data.CommonBestResults, MissionRecordId(missionId), new() { TotalTime = time });

        if (changed)
            await PersistAsync();
        return changed;
    }

    public override void Dispose()
    {
        base.Dispose();
        Log.Info("[TimeRecordsService] Disposed!");
    }

    private static string? MissionRecordId(string? missionId) =>
        string.IsNullOrWhiteSpace(missionId) ? null : TimeRecordIds.GetMissionTimeRecordIdWith(missionId);

    private static T? Find<T>(Dictionary<string, T?> records, string? key)
        where T : CommonRecordSaveData => string.IsNullOrEmpty(key) ? null : records.GetValueOrDefault(key);

    // No flight could beat a negative time from a damaged document, so that gives way as zero does.
    private static bool IsBetter(TimeSpan time, TimeSpan stored) => stored <= TimeSpan.Zero || time < stored;

    /// <summary>
    /// With 42 s stored, 41 s replaces it and another 42 s does not. A missing or null entry takes
    /// the new record whatever its time, and an empty key stores nothing.
    /// </summary>
    private static bool StoreIfBetter<T>(Dictionary<string, T?> records, string? key, T record)
        where T : CommonRecordSaveData
    {
        if (
            string.IsNullOrEmpty(key)
            || (Find(records, key) is { } stored && !IsBetter(record.TotalTime, stored.TotalTime))
        )
            return false;

        record.Id = key;
        records[key] = record;
        return true;
    }

    /// <summary>
    /// Without an improvement the returned task is already complete and nothing is written.
    /// </summary>
    private Task SaveAsync<T>(Dictionary<string, T?> records, string? key, T record)
        where T : CommonRecordSaveData => StoreIfBetter(records, key, record) ? PersistAsync() : Task.CompletedTask;

    private Task PersistAsync() => profileRepo.SetAndSaveAsync(StorageKey, Data);
}

/*
 * Adds up flights, missions, crashes, distance and time in one record that lives in memory between
 * saves. Start loads and cleans the stored record, after which frames and Register calls only
 * change memory. Finishing a session or a mission merges its figures and saves, with
 * CompleteMission passing its work on to CompleteMapSession. The last completed session is kept
 * beside the totals and is not part of the saved record.
 */
using System.Diagnostics.CodeAnalysis;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Scripts.UserProfile;

/// <summary>Keeps the play statistics. They are saved when a flight or a mission ends, and when the game quits.</summary>
public sealed class ProfileStatisticsService(IProfileRepository profileRepository, GameClock clock, IWindow window)
    : BaseDisposable,
        IStartable,
        IFrameTick
{
    public const string PROFILE_STATISTICS_STORAGE_KEY = "ProfileStatisticsStorageData";

    /// <summary>
    /// Stays false until Start has read the stored record, so that Dispose cannot overwrite it with
    /// the empty default.
    /// </summary>
    private bool _initialized;
    /// <summary>
    /// Has a meaning only while the statistics below are not null; the two are set together.
    /// </summary>
    private GameMode _lastSessionGameMode;
    private MapSessionStatistics? _lastSessionStatistics;

    public ProfileStatisticsStorageData Statistics { get; private set; } = new();

    public void Start()
    {
        // Replaces the whole object, so anything counted before Start is dropped.
        Statistics = Normalized(
            profileRepository.GetOrNew<ProfileStatisticsStorageData>(PROFILE_STATISTICS_STORAGE_KEY)
        );

        _initialized = true;
        Log.Info("[ProfileStatisticsService] Initialized");
    }

    public void OnFrame()
    {
        if (window.HasFocus)
            Statistics.TotalAppTimeSeconds = AddSaturated(Statistics.TotalAppTimeSeconds, clock.UnscaledDeltaTime);
    }

    /// <summary>
    /// Counts a flight in whatever mode, and a sandbox start on top of it: one sandbox session
    /// raises both counters by 1.
    /// </summary>
    public void RegisterMapSessionStart(GameMode gameMode)
    {
        Statistics.TotalFlightsCount = Incremented(Statistics.TotalFlightsCount);
        if (gameMode == GameMode.Sandbox)
            Statistics.TotalSandboxStartsCount = Incremented(Statistics.TotalSandboxStartsCount);
    }

    /// <summary>
    /// Leaves TotalFlightsCount alone, which only RegisterMapSessionStart raises.
    /// </summary>
    public void RegisterMissionStart() =>
        Statistics.TotalMissionsStartsCount = Incremented(Statistics.TotalMissionsStartsCount);

    /// <summary>Merges a session without saving.</summary>
    public void AccumulateMapSession(MapSessionStatistics? statistics)
    {
        if (statistics is not null)
            MergeMapSessionData(statistics);
    }

    /// <summary>
    /// Null changes nothing and saves nothing, and the last session stays as it was. Statistics
    /// already given to AccumulateMapSession must not be passed here again, or their distance and
    /// seconds count twice.
    /// </summary>
    public Task CompleteMapSession(GameMode gameMode, MapSessionStatistics? statistics)
    {
        if (statistics is null)
            return Task.CompletedTask;

        SetLastSessionStatistics(gameMode, statistics);
        MergeMapSessionData(statistics);
        if (FailureSource.IsCrash(statistics.FailureSource))
            Statistics.TotalCrashesCount = Incremented(Statistics.TotalCrashesCount);
        return SaveAsync();
    }

    /// <summary>
    /// Only a completed or failed mission is merged and saved; null or another status leaves
    /// everything untouched. A failed mission whose failure source is a crash raises both the
    /// failure and the crash counter, the latter in CompleteMapSession.
    /// </summary>
    public Task CompleteMission(MissionSessionStatistics? statistics)
    {
        if (statistics?.MissionStatus == Status.Completed)
            Statistics.TotalMissionsSuccessCount = Incremented(Statistics.TotalMissionsSuccessCount);
        else if (statistics?.MissionStatus == Status.Failed)
            Statistics.TotalMissionsFailureCount = Incremented(Statistics.TotalMissionsFailureCount);
        else
            return Task.CompletedTask;

        return CompleteMapSession(GameMode.Mission, statistics);
    }

    /// <summary>
    /// Keeps the object itself and not a copy, so later changes to it show in
    /// TryGetLastSessionStatistics. Passing null makes that method return false again.
    /// </summary>
    public void SetLastSessionStatistics(GameMode gameMode, MapSessionStatistics? statistics)
    {
        _lastSessionGameMode = gameMode;
        _lastSessionStatistics = statistics;
    }

    /// <summary>False when no session has completed since the game started.</summary>
    public bool TryGetLastSessionStatistics(
        out GameMode gameMode,
        [NotNullWhen(true)] out MapSessionStatistics? statistics
    )
    {
        gameMode = _lastSessionGameMode;
        statistics = _lastSessionStatistics;
        return statistics is not null;
    }

    public override void Dispose()
    {
        // Tested before base.Dispose, so that a repeated call does not save again. The save goes
        // through the repository, which must still hold its document at this time.
        if (_initialized && !IsDisposed)
            SaveAsync().Forget(error => Log.Error($"[ProfileStatisticsService] Save on dispose failed: {error}"));
        base.Dispose();
    }

    private void MergeMapSessionData(MapSessionStatistics session)
    {
        Statistics.TotalFlownDistanceMeters = AddSaturated(
            Statistics.TotalFlownDistanceMeters,
            session.FlownDistanceMeters
        );

        // Play time is the sum of the usable mode times and not a duration of its own. With 40 and
        // 20 seconds in two defined modes, 60 go to the play time and 60 to the assembly; an entry
        // with an undefined mode or no positive time counts in none of the totals.
        var sessionSeconds = 0.0;
        foreach (var (mode, seconds) in session.ControlModeUsageSeconds.Where(IsModeUsage))
        {
            AddUsage(Statistics.ControlModeUsageSeconds, mode, seconds);
            sessionSeconds = AddSaturated(sessionSeconds, seconds);
        }

        Statistics.TotalPlayTimeSeconds = AddSaturated(Statistics.TotalPlayTimeSeconds, sessionSeconds);
        // A session without an assembly id still counts towards play time and mode usage.
        if (!string.IsNullOrWhiteSpace(session.AssemblyId) && sessionSeconds > 0)
            AddUsage(Statistics.AssemblyUsageBySeconds, session.AssemblyId, sessionSeconds);
    }

    private Task SaveAsync() => profileRepository.SetAndSaveAsync(PROFILE_STATISTICS_STORAGE_KEY, Statistics);

    /// <summary>
    /// Cleans a record from storage in place, so that the sums start from usable amounts.
    /// Dictionary entries that fail the tests are dropped, and the next save removes them from
    /// storage too. The counters need no such care, as a ulong cannot be negative or fractional.
    /// </summary>
    private static ProfileStatisticsStorageData Normalized(ProfileStatisticsStorageData data)
    {
        data.TotalAppTimeSeconds = Scalar.AmountOrZero(data.TotalAppTimeSeconds);
        data.TotalPlayTimeSeconds = Scalar.AmountOrZero(data.TotalPlayTimeSeconds);
        data.TotalFlownDistanceMeters = Scalar.AmountOrZero(data.TotalFlownDistanceMeters);
        data.ControlModeUsageSeconds = data.ControlModeUsageSeconds.Where(IsModeUsage).ToDictionary();
        data.AssemblyUsageBySeconds = data
            .AssemblyUsageBySeconds.Where(usage => !string.IsNullOrWhiteSpace(usage.Key) && IsAmount(usage.Value))
            .ToDictionary();
        return data;
    }

    /// <summary>
    /// A key seen for the first time starts from 0.
    /// </summary>
    private static void AddUsage<TKey>(Dictionary<TKey, double> usage, TKey key, double seconds)
        where TKey : notnull => usage[key] = AddSaturated(usage.GetValueOrDefault(key), seconds);

    /// <summary>
    /// A stored or cast number can give an enum value that has no member, hence the check on the
    /// key.
    /// </summary>
    private static bool IsModeUsage(KeyValuePair<ControlsMode, double> usage) =>
        Enum.IsDefined(usage.Key) && IsAmount(usage.Value);

    private static bool IsAmount(double value) => Scalar.AmountOrZero(value) > 0;

    /// <summary>
    /// Two large finite values can add up to infinity, which Math.Min brings back to
    /// double.MaxValue, so a total stops there.
    /// </summary>
    private static double AddSaturated(double current, double delta) =>
        Math.Min(Scalar.AmountOrZero(current) + Scalar.AmountOrZero(delta), double.MaxValue);

    /// <summary>
    /// Stops at the maximum, where adding 1 would wrap round to 0 in unchecked arithmetic.
    /// </summary>
    private static ulong Incremented(ulong counter) => counter == ulong.MaxValue ? counter : counter + 1;
}

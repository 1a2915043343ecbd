/*
 * Brings together the best times of the device, the upload queue and the server, and uploads what
 * the server is not known to have. A finished mission enters _pendingRecords through
 * EnqueueRecordAsync; that, a changed profile, changed groups and a timer all lead to
 * RequestSynchronization, which keeps a single loop of passes running. A pass restores the
 * profile, extends _knownServerRecords, merges the bests into the local store, reconciles the
 * queue and uploads it one entry at a time. The user can change during an await, so the code
 * compares a captured LocalUser with the current one before it goes on.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.App.Network;
using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.App.Services;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Groups;
using Zephlin.Scripts.Network;
using Zephlin.Scripts.UserProfile;
using ProfileData = Quorvane.Vestro.Shared.ProfileData;

namespace Zephlin.Scripts.Leaderboards;

/// <summary>Gets the pilot's best times to the server and the server's onto this device. The queue survives restarts.</summary>
public sealed class LeaderboardsEntity : BaseDisposable
{
    /// <summary>
    /// Loading and saving share this key; with another value, queues already stored on devices
    /// would not be found.
    /// </summary>
    public const string PendingStorageKey = "PendingRecordsStorageData";

    private readonly MissionsContext _missionsContext;
    private readonly GroupsContext _groupsContext;
    private readonly AuthContext _authContext;
    private readonly AuthenticationEntity _authenticationEntity;
    private readonly TimeRecordsService _timeRecordsService;
    private readonly IProfileRepository _profileRepository;
    private readonly VestroApiClient _apiClient;
    /// <summary>
    /// Holds the entries of all the device's users, though a pass uploads only the current user's.
    /// Changes are followed by SavePendingRecordsAsync, or a restart would bring the old queue
    /// back.
    /// </summary>
    private readonly BestTimes _pendingRecords = new();
    /// <summary>
    /// Kept in memory only and emptied when the profile changes; each pass fills it again from the
    /// profile and the groups.
    /// </summary>
    private readonly BestTimes _knownServerRecords = new();
    private readonly CancellationToken _lifetime;
    private bool _syncInProgress;
    private bool _syncRequested;

    public LeaderboardsEntity(
        MissionsContext missionsContext,
        GroupsContext groupsContext,
        AuthContext authContext,
        AuthenticationEntity authenticationEntity,
        TimeRecordsService timeRecordsService,
        IProfileRepository profileRepository,
        VestroApiClient apiClient,
        VestroApiConfig apiConfig,
        FrameLoop loop
    )
    {
        _missionsContext = missionsContext;
        _groupsContext = groupsContext;
        _authContext = authContext;
        _authenticationEntity = authenticationEntity;
        _timeRecordsService = timeRecordsService;
        _profileRepository = profileRepository;
        _apiClient = apiClient;
        _lifetime = new CancellationDisposable().AddTo(this).Token;
        // Comes before the subscriptions, so that a pass started by one of them already sees the
        // stored queue.
        LoadPendingRecords();

        missionsContext.RecordCompleted.Subscribe(record => EnqueueRecordAsync(record).Forget()).AddTo(this);
        authContext.ServerProfile.Subscribe(OnServerProfile).AddTo(this);
        groupsContext.Groups.Changed.Subscribe(_ => RequestSynchronization()).AddTo(this);
        groupsContext
            .GroupCreated.Merge(groupsContext.GroupJoined)
            .Subscribe(_ => RequestSynchronization())
            .AddTo(this);

        // Offline no pass can fail, and every round would allocate, in flight too.
        if (apiClient.IsEnabled)
            RetryLoopAsync(loop, apiConfig.GroupsRefreshIntervalSeconds).Forget();
    }

    private LocalUser CurrentUser => new(_timeRecordsService.UserId, _timeRecordsService.UserVersion);

    /// <summary>
    /// The signed-in user must also be the one whose times the device holds, or one pilot's times
    /// would go to another's account. With user 7 signed in and the times of user 5 selected, this
    /// is false.
    /// </summary>
    private bool CanSynchronize =>
        !IsDisposed
        && _apiClient is { IsEnabled: true, HasAuthenticationToken: true }
        && _authContext.ServerProfile.Value is { User.Id: > 0 and var userId }
        && userId == _timeRecordsService.UserId;

    /// <summary>
    /// Comparing the whole value catches a switch away and back: a captured (7, 1) does not equal
    /// (7, 3), though the id is the same.
    /// </summary>
    private bool IsCurrentUser(LocalUser user) => user == CurrentUser && CanSynchronize;

    private void OnServerProfile(ProfileData? profile)
    {
        _knownServerRecords.Clear();
        // Without a profile no other user is selected, so times flown after a sign-out still queue
        // under the last user.
        if (profile is { User.Id: var userId } && _timeRecordsService.SelectUser(userId))
            _missionsContext.RefreshRequested.Execute();
        RequestSynchronization();
    }

    private async Task EnqueueRecordAsync(RecordData record)
    {
        var (missionId, time) = record;
        if (string.IsNullOrWhiteSpace(missionId) || time <= TimeSpan.Zero)
            return;

        // Taken before the save, because the user may change while it is awaited and the time must
        // not be queued under someone else.
        var user = CurrentUser;
        await _timeRecordsService.SaveMissionBestResultAsync(missionId, time);
        if (user != CurrentUser || user.Id <= 0)
            return;
        // The queue gets the stored best and not the time just flown: after a flight of 60 s with
        // 55 s already held, 55 s is offered.
        if (_timeRecordsService.GetMissionBestResult(missionId)?.TotalTime is not { Ticks: > 0 } best)
            return;

        // If the server is known to have a time as good, a waiting entry is pointless and goes;
        // otherwise Offer replaces it only with a better one.
        var isQueueChanged = _knownServerRecords.HasAsGood(user.Id, missionId, best)
            ? _pendingRecords.Remove(user.Id, missionId)
            : _pendingRecords.Offer(user.Id, missionId, best);
        if (isQueueChanged)
            await SavePendingRecordsAsync();
        RequestSynchronization();
    }

    private async Task RetryLoopAsync(FrameLoop loop, float intervalSeconds)
    {
        while (!IsDisposed)
        {
            await loop.Delay(intervalSeconds, _lifetime);
            RequestSynchronization();
        }
    }

    /// <summary>Any number of requests made during a pass come to one further pass.</summary>
    private void RequestSynchronization()
    {
        // Set even while a pass runs, since the running loop looks at it again when the pass ends.
        _syncRequested = true;
        if (!_syncInProgress && !IsDisposed)
            SynchronizationLoopAsync().Forget();
    }

    private async Task SynchronizationLoopAsync()
    {
        _syncInProgress = true;
        try
        {
            while (_syncRequested && !IsDisposed)
            {
                // Cleared before the pass and not after it, so that a request made meanwhile
                // survives and brings one more pass.
                _syncRequested = false;
                await SynchronizePassAsync();
            }
        }
        finally
        {
            _syncInProgress = false;
            // Matters when a pass throws: a request made during it would otherwise wait for the
            // next trigger. After disposal the call starts nothing.
            if (_syncRequested)
                RequestSynchronization();
        }
    }

    private async Task SynchronizePassAsync()
    {
        // Lets a pilot who started offline catch up, since without a server profile CanSynchronize
        // stays false.
        await _authenticationEntity.RestoreProfileAsync(_lifetime);
        if (!CanSynchronize)
            return;

        var user = CurrentUser;
        UpdateKnownServerRecords(user.Id);
        var bests = CollectLocalBestRecords(user.Id);
        var areLocalTimesChanged = await _timeRecordsService.MergeMissionBestResultsAsync(bests);
        if (!IsCurrentUser(user))
            return;
        if (areLocalTimesChanged)
            _missionsContext.RefreshRequested.Execute();

        // Works on the bests collected before the merge; a time queued during that await is kept,
        // as Offer never puts a worse time over a better one.
        if (ReconcileQueue(user.Id, bests))
            await SavePendingRecordsAsync();
        // An upload makes the groups' data out of date. If the refresh changes them, another pass
        // follows, and it ends the chain once it finds nothing to upload.
        if (await UploadPendingRecordsAsync(user) && IsCurrentUser(user))
            _groupsContext.RefreshGroupsCommand.Execute();
    }

    // Added to, not rebuilt: the profile is as old as the sign-in, and a pilot without a group has no fresher source.
    private void UpdateKnownServerRecords(int userId)
    {
        var inProfile = _authContext.ServerProfile.Value?.Records ?? [];
        var inGroups = _groupsContext.Groups.Values.SelectMany(group => group.FindMember(userId)?.Records ?? []);
        foreach (var (missionId, time) in inProfile.Concat(inGroups))
            _knownServerRecords.Offer(userId, missionId, time);
    }

    /// <summary>The best of what the device holds, what waits for upload and what the server is known to have.</summary>
    private OrderedDictionary<string, TimeSpan> CollectLocalBestRecords(int userId)
    {
        // Offer keeps the lowest valid time, so the order of the sources does not affect the
        // result: 62 s on the device, 60 s in the mission, 61 s queued and 58 s on the server give
        // 58 s.
        var bests = new BestTimes();
        foreach (var (missionId, time) in _timeRecordsService.GetMissionBestResults())
            bests.Offer(userId, missionId, time);
        foreach (var (missionId, mission) in _missionsContext.Missions.Where(entry => entry.Value.HasBestTime))
            bests.Offer(userId, missionId, mission.BestTime);
        foreach (var (missionId, time) in _pendingRecords.Of(userId).Concat(_knownServerRecords.Of(userId)))
            bests.Offer(userId, missionId, time);
        return bests.Of(userId);
    }

    /// <summary>Leaves in the queue just what the server is not known to have, and tells whether that changed it.</summary>
    private bool ReconcileQueue(int userId, OrderedDictionary<string, TimeSpan> bests)
    {
        var isChanged = false;
        // Of returns a copy, so entries can be removed from the queue while it is walked.
        foreach (var (missionId, _) in _pendingRecords.Of(userId).Where(IsOnServer))
            isChanged |= _pendingRecords.Remove(userId, missionId);
        // With 60 s known on the server, a best of 58 s is queued, while a best of 60 s is not.
        foreach (var (missionId, time) in bests.Where(best => !IsOnServer(best)))
            isChanged |= _pendingRecords.Offer(userId, missionId, time);
        return isChanged;

        bool IsOnServer(KeyValuePair<string, TimeSpan> best) =>
            _knownServerRecords.HasAsGood(userId, best.Key, best.Value);
    }

    private async Task<bool> UploadPendingRecordsAsync(LocalUser user)
    {
        var hasUploaded = false;
        // The queue is read afresh each round, so entries that arrive during an upload are sent by
        // the same loop.
        while (IsCurrentUser(user) && _pendingRecords.Of(user.Id) is { Count: > 0 } queue)
        {
            var (missionId, time) = queue.GetAt(0);
            var result = await _apiClient.AddRecordAsync(new(missionId, time), _lifetime);
            if (!IsCurrentUser(user))
                break;
            // The entry stays queued, and the next pass tries it again.
            if (!result.IsSuccess)
            {
                Log.Warning(
                    $"[LeaderboardsEntity] Record synchronization failed. HTTP {result.StatusCode}: {result.Error}"
                );
                break;
            }

            hasUploaded = true;
            // Noted at once, because the profile and groups may still show the older time and the
            // next pass would queue this one again.
            _knownServerRecords.Offer(user.Id, missionId, time);

            // A better time flown during the upload stays, and goes next.
            if (
                _pendingRecords.Of(user.Id).GetValueOrDefault(missionId) == time
                && _pendingRecords.Remove(user.Id, missionId)
            )
                await SavePendingRecordsAsync();
        }

        return hasUploaded;
    }

    private void LoadPendingRecords()
    {
        // A missing list and null entries are skipped. Offer rejects invalid entries and keeps the
        // better of two for the same mission.
        var stored = _profileRepository.GetOrNew<PendingRecordsStorageData>(PendingStorageKey);
        foreach (var (userId, missionId, time) in stored.Records?.OfType<PendingRecordSaveData>() ?? [])
            _pendingRecords.Offer(userId, missionId, time);
    }

    private Task SavePendingRecordsAsync()
    {
        // Sorted so that the stored order depends on the contents and not on arrival; after a
        // restart it is also the upload order within a user.
        var records = _pendingRecords
            .All.OrderBy(record => record.UserId)
            .ThenBy(record => record.MissionId, StringComparer.Ordinal);
        return _profileRepository.SetAndSaveAsync(
            PendingStorageKey,
            new PendingRecordsStorageData { Records = [.. records] }
        );
    }

    /// <summary>Whose times the device holds. The version tells a user who has been away from one who never was.</summary>
    private readonly record struct LocalUser(int Id, int Version);
}

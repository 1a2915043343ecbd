namespace Zephlin.Scripts.Leaderboards;

/// <summary>The best time offered so far for each user and mission, in order of arrival.</summary>
internal sealed class BestTimes
{
    private readonly OrderedDictionary<(int UserId, string MissionId), TimeSpan> _times = [];

    public IEnumerable<PendingRecordSaveData> All =>
        _times.Select(entry => new PendingRecordSaveData(entry.Key.UserId, entry.Key.MissionId, entry.Value));

    /// <summary>A copy of one user's times.</summary>
    public OrderedDictionary<string, TimeSpan> Of(int userId) =>
        new(
            _times
                .Where(entry => entry.Key.UserId == userId)
                .Select(entry => KeyValuePair.Create(entry.Key.MissionId, entry.Value))
        );

    public bool HasAsGood(int userId, string missionId, TimeSpan time) =>
        _times.TryGetValue((userId, missionId), out var held) && held <= time;

    /// <summary>Keeps a sound time that beats the one held, and tells whether it did.</summary>
    public bool Offer(int userId, string? missionId, TimeSpan time)
    {
        if (
            userId <= 0
            || string.IsNullOrWhiteSpace(missionId)
            || time <= TimeSpan.Zero
            || HasAsGood(userId, missionId, time)
        )
            return false;

        _times[(userId, missionId)] = time;
        return true;
    }

    public bool Remove(int userId, string missionId) => _times.Remove((userId, missionId));

    public void Clear() => _times.Clear();
}

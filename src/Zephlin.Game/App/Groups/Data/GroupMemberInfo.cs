/*
 * Turns one participant of a server reply into a read-only member and back again through ToData.
 * The constructor sorts the records once, and both SameData and TryGetBestRecord depend on that
 * order.
 */
using Quorvane.Vestro.Shared;

namespace Zephlin.Scripts.Groups.Data;

/// <summary>A member of a group, with the times that the server holds for them.</summary>
public sealed class GroupMemberInfo
{
    public GroupMemberInfo(GroupData.ParticipantData data)
    {
        if (data.User.Id <= 0)
            throw new InvalidOperationException("Invalid group participant.");

        UserId = data.User.Id;
        Name = data.User.Name ?? "";
        IsCurator = data.IsCurator;
        Records =
        [
            .. (data.Records ?? [])
                .OrderBy(record => record.MissionId, StringComparer.Ordinal)
                .ThenBy(record => record.LapTime),
        ];
    }

    public int UserId { get; }

    public string Name { get; }

    public bool IsCurator { get; }

    /// <summary>By mission, the fastest first.</summary>
    public IReadOnlyList<RecordData> Records { get; }

    /// <summary>
    /// The records are compared in sorted order, so the order in which the server lists different
    /// missions or times does not matter.
    /// </summary>
    public bool SameData(GroupMemberInfo other) =>
        (UserId, Name, IsCurator) == (other.UserId, other.Name, other.IsCurator)
        && Records.SequenceEqual(other.Records);

    public bool TryGetBestRecord(string? missionId, out RecordData bestRecord)
    {
        // The first match is the fastest. Times of zero or less are skipped: of 0, 61 and 75
        // seconds, 61 wins.
        bestRecord = string.IsNullOrWhiteSpace(missionId)
            ? default
            : Records.FirstOrDefault(record => record.MissionId == missionId && record.LapTime > TimeSpan.Zero);
        // Only the default value, meaning nothing was found, has a null mission here.
        return bestRecord.MissionId is not null;
    }

    public GroupData.ParticipantData ToData() => new(new UserData(UserId, Name), [.. Records], IsCurator);
}

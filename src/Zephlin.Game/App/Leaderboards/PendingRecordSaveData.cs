namespace Zephlin.Scripts.Leaderboards;

/// <summary>A best time that waits for upload.</summary>
public sealed record PendingRecordSaveData(int UserId, string? MissionId, TimeSpan RecordTime);

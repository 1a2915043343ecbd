using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Leaderboards;

/// <summary>The upload queue of every user of this device, by user and then by mission.</summary>
public sealed class PendingRecordsStorageData : BaseStorageData
{
    public List<PendingRecordSaveData?>? Records { get; set; } = [];
}

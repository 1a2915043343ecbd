using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.App.Services;

/// <summary>One user's best times. A damaged document may hold null in place of any record.</summary>
public sealed class TimeRecordsStorageData : BaseStorageData
{
    /// <summary>By record id; see <see cref="TimeRecordIds"/>.</summary>
    public Dictionary<string, CommonRecordSaveData?> CommonBestResults
    {
        get;
        init => field = value ?? [];
    } = [];

    /// <summary>By track id.</summary>
    public Dictionary<string, SprintResultsSaveData?> BestSprintResults
    {
        get;
        init => field = value ?? [];
    } = [];

    /// <summary>By track id.</summary>
    public Dictionary<string, LapsResultsSaveData?> BestLapsResults
    {
        get;
        init => field = value ?? [];
    } = [];
}

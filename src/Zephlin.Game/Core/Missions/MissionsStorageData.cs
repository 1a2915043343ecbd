using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>One user's progress, by mission id.</summary>
public sealed class MissionsStorageData : BaseStorageData
{
    public Dictionary<string, MissionSaveData> Missions
    {
        get;
        init => field = value ?? [];
    } = [];
}

using System.Globalization;

namespace Zephlin.Scripts.UserProfile;

/// <summary>The usual ways to read and write the profile.</summary>
public static class ProfileRepositoryExtensions
{
    /// <summary>The backend's id of whoever signed in last, or 0 while the profile still has its local id.</summary>
    public static int GetBackendUserId(this IProfileRepository profile) =>
        int.TryParse(profile.GetProfileInfo().Id, CultureInfo.InvariantCulture, out var id) && id > 0 ? id : 0;

    /// <summary>The stored record, or a new one when it is absent or unreadable.</summary>
    public static T GetOrNew<T>(this IProfileRepository profile, string key)
        where T : BaseStorageData, new() => profile.TryGetStorageData<T>(key, out var stored) ? stored : new();

    /// <summary>Replaces a record and writes the document.</summary>
    public static Task SetAndSaveAsync<T>(this IProfileRepository profile, string key, T? record)
        where T : BaseStorageData
    {
        profile.SetStorageData(key, record);
        return profile.SaveAsync();
    }
}

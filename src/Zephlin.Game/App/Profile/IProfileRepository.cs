using System.Diagnostics.CodeAnalysis;

namespace Zephlin.Scripts.UserProfile;

/// <summary>Typed records by storage key. A change stays in memory until anyone calls <see cref="SaveAsync"/>.</summary>
public interface IProfileRepository
{
    ProfileInfo GetProfileInfo();

    void SetProfileInfo(ProfileInfo profileInfo);

    /// <summary>Writes the whole document before it returns. A failure comes through the task.</summary>
    Task SaveAsync();

    /// <summary>False when the record is absent or unreadable.</summary>
    bool TryGetStorageData<T>(string key, [NotNullWhen(true)] out T? value)
        where T : BaseStorageData;

    /// <summary>The record's text as stored, unread and unlogged; null when there is none.</summary>
    string? GetStorageText(string key);

    void SetStorageData<T>(string key, T? value)
        where T : BaseStorageData;
}

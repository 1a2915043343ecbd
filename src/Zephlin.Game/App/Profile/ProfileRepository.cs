/*
 * Holds the profile document in memory and serves its records, each kept as a JSON text of its
 * own. Start has to run first: it loads the document, salvages what it can from an unreadable one,
 * or creates a new one when nothing is stored. Reads and changes then go through Data, and
 * SaveAsync writes the whole document, as Dispose does once more at the end.
 */
using System.Diagnostics.CodeAnalysis;
using Zephlin.Scripts.Framework.Saves;
using Zephlin.Scripts.Serialization;

namespace Zephlin.Scripts.UserProfile;

/// <summary>Owns the profile document. It starts before every service that reads a record.</summary>
public sealed class ProfileRepository(ISavesStorage saves, string userId) : IProfileRepository, IStartable, IDisposable
{
    public const string PROFILE_DATA_KEY = "PROFILE_DATA_KEY";

    private ProfileData? _data;

    private ProfileData Data => _data ?? throw new InvalidOperationException("The profile is not loaded yet.");

    public void Start()
    {
        _data = LoadDocument() ?? new ProfileData { ProfileInfo = new ProfileInfo(userId, "") };
        Log.Info($"[ProfileRepository] Profile loaded: Id:{_data.ProfileInfo.Id} Nickname:{_data.ProfileInfo.Login}");
    }

    public ProfileInfo GetProfileInfo() => Data.ProfileInfo;

    public void SetProfileInfo(ProfileInfo profileInfo) => Data.ProfileInfo = profileInfo;

    public Task SaveAsync()
    {
        // Data is read inside the try, so a save before Start also comes back as a failed task.
        // That lets Dispose log the failure instead of throwing.
        try
        {
            saves.Save(PROFILE_DATA_KEY, Data);
            return Task.CompletedTask;
        }
        catch (Exception error)
        {
            return Task.FromException(error);
        }
    }

    public bool TryGetStorageData<T>(string key, [NotNullWhen(true)] out T? value)
        where T : BaseStorageData
    {
        value = null;
        // An absent key, a null and an empty text count alike as no record, and none of them logs
        // an error.
        if (Data.StorageData.GetValueOrDefault(key) is not { Length: > 0 } text)
            return false;

        try
        {
            value = JsonConverter.DeserializeFromJson<T>(text);
        }
        catch (Exception error)
        {
            Log.Error($"[ProfileRepository] Deserialization error for key '{key}': {error.Message}");
        }

        // Covers two cases: a text that failed to parse, and one that parsed to null.
        return value is not null;
    }

    public string? GetStorageText(string key) => Data.StorageData.GetValueOrDefault(key);

    public void SetStorageData<T>(string key, T? value)
        where T : BaseStorageData
    {
        if (value is null)
            Log.Warning($"[ProfileRepository] Attempt to set null for key '{key}', ignored.");
        else
            Data.StorageData[key] = JsonConverter.SerializeToJson(value);
    }

    public void Dispose() =>
        SaveAsync().Forget(error => Log.Error($"[ProfileRepository] SaveAsync on dispose failed: {error}"));

    private ProfileData? LoadDocument()
    {
        try
        {
            return saves.Load<ProfileData>(PROFILE_DATA_KEY);
        }
        catch (Exception error)
        {
            // Comes before the salvage because the next save writes under the same key and would
            // replace the damaged text. The salvage then reads from the original key, so SetAside
            // has to leave the text readable there.
            var sideKey = saves.SetAside(PROFILE_DATA_KEY);
            Log.Error($"[ProfileRepository] The profile is unreadable and is kept under '{sideKey}': {error.Message}");
            return ProfileSalvage.Read(saves.LoadText(PROFILE_DATA_KEY), new ProfileInfo(userId, ""));
        }
    }
}

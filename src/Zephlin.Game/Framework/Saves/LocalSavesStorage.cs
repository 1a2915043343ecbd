/*
 * Stores values as JSON strings in the preferences store, under keys that KeyByUserId prefixes
 * with the id: with id "7", "settings" becomes "7_settings".
 */
using Zephlin.Scripts.Serialization;

namespace Zephlin.Scripts.Framework.Saves;

/// <summary>Keeps documents in the preferences store, each under the user's id.</summary>
public sealed class LocalSavesStorage(string id, Preferences preferences) : ISavesStorage
{
    public string KeyByUserId(string key) => $"{id}_{key}";

    public void Save<T>(string key, T value)
    {
        preferences.SetString(KeyByUserId(key), JsonConverter.SerializeToJson(value));
        preferences.Flush();
    }

    public T? Load<T>(string key, T? defaultValue = default) =>
        preferences.HasKey(KeyByUserId(key)) ? JsonConverter.DeserializeFromJson<T>(LoadText(key)) : defaultValue;

    public string LoadText(string key) => preferences.GetString(KeyByUserId(key));

    public string SetAside(string key)
    {
        // Counts up to the first unused key: with number 1 taken, the text goes under number 2 and
        // the earlier copy survives.
        var sideKey = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => KeyByUserId($"{key}_UNREADABLE_{number}"))
            .First(candidate => !preferences.HasKey(candidate));
        preferences.SetString(sideKey, LoadText(key));
        // The key already carries the id, so LoadText would prefix it a second time.
        return sideKey;
    }
}

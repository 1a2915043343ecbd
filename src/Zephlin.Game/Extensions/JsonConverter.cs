using Newtonsoft.Json;

namespace Zephlin.Scripts.Serialization;

/// <summary>The one way in and out of JSON for stored documents and records.</summary>
public static class JsonConverter
{
    public static string SerializeToJson(object? obj, JsonSerializerSettings? settings = null) =>
        JsonConvert.SerializeObject(obj, settings);

    public static T? DeserializeFromJson<T>(string jsonSource) => JsonConvert.DeserializeObject<T>(jsonSource);
}

/*
 * Picks the class for a JSON object by a name inside it, then fills that class with the same
 * serializer, so the other converters also reach its members.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zephlin.Content.Catalogs;

/// <summary>Reads a catalog entry as the subclass that one of its members names.</summary>
internal sealed class KindConverter<TBase>(Dictionary<string, Type> kinds, string kindMember = "Kind") : JsonConverter
{
    public override bool CanWrite => false;

    /// <summary>
    /// Matches TBase alone; if the subclasses matched too, ToObject below would come back here
    /// without end.
    /// </summary>
    public override bool CanConvert(Type objectType) => objectType == typeof(TBase);

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        var entry = JObject.Load(reader);
        // A missing name becomes "", which throws below unless the table has that key.
        var kind = entry.Value<string>(kindMember) ?? "";
        entry.Remove(kindMember);
        return kinds.TryGetValue(kind, out var type)
            ? entry.ToObject(type, serializer)
            : throw new JsonSerializationException($"'{kind}' is no kind of {typeof(TBase).Name}.");
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}

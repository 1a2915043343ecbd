/*
 * Writes and reads wire records through one shared Settings. Reading is strict for int, bool,
 * string, TimeSpan and lists: ExactTypes takes these over and throws when the token does not fit
 * the target, while other types follow the library's rules. Read also throws when a value type
 * comes out as null. HttpApiClient catches JsonException, so such a reply becomes a failed result.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zephlin.Scripts.Network;

/// <summary>The JSON form of requests and replies: camel-case keys, no absent members, no white space.</summary>
public static class WireJson
{
    /// <summary>
    /// Date parsing must stay off: otherwise a string that looks like an ISO date would reach
    /// ExactTypes as a DateTime and miss the string case.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new CamelCasePropertyNamesContractResolver(),
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        CheckAdditionalContent = true,
        Converters = [new ExactTypes()],
    };

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>Throws a <see cref="JsonException"/> for anything that is not a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string text) =>
        JsonConvert.DeserializeObject(text, typeof(T), Settings) switch
        {
            T record => record,
            null when !typeof(T).IsValueType => default,
            _ => throw new JsonSerializationException($"The text holds no {typeof(T).Name}."),
        };

    // Left to itself the library reads 5 as a name, "" as a list and "42" as a lap time of 42 days.
    private sealed class ExactTypes : JsonConverter
    {
        /// <summary>
        /// The serializer writes these types itself and does not call WriteJson.
        /// </summary>
        public override bool CanWrite => false;

        public override bool CanConvert(Type type) =>
            type == typeof(int)
            || type == typeof(bool)
            || type == typeof(string)
            || type == typeof(TimeSpan)
            || IsList(type);

        /// <summary>
        /// Value is null both for a JSON null and at an opening bracket, so the token type tells
        /// them apart. For an int, 5 passes, while 5.0 arrives as a double and 3000000000 is out of
        /// range, so both throw.
        /// </summary>
        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
            reader.Value switch
            {
                null when reader.TokenType == JsonToken.Null => existing,
                null when reader.TokenType == JsonToken.StartArray && IsList(type) => ReadList(
                    reader,
                    type,
                    serializer
                ),
                long number and >= int.MinValue and <= int.MaxValue when type == typeof(int) => (int)number,
                bool flag when type == typeof(bool) => flag,
                string text when type == typeof(string) => text,
                string text when type == typeof(TimeSpan) && ReadDuration(text) is { } duration => duration,
                _ => throw new JsonSerializationException($"Expected {type.Name} at {reader.Path}."),
            };

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();

        private static bool IsList(Type type) => type.IsAssignableTo(typeof(IList));

        private static object ReadList(JsonReader reader, Type type, JsonSerializer serializer)
        {
            // The type needs a parameterless constructor, as List<T> has. Populate fills that
            // instance; calling Deserialize for the same type would enter this converter again
            // without end.
            var list = Activator.CreateInstance(type)!;
            serializer.Populate(reader, list);
            return list;
        }

        /// <summary>
        /// Two colons demand hours, minutes and seconds: "00:01:30" gives 90 seconds, but "01:30",
        /// which the format alone would take as an hour and a half, gives null and makes ReadJson
        /// throw.
        /// </summary>
        private static TimeSpan? ReadDuration(string text) =>
            text.AsSpan().Count(':') == 2
            && TimeSpan.TryParseExact(text, "c", CultureInfo.InvariantCulture, out var duration)
                ? duration
                : null;
    }
}

/*
 * Turns a JSON string into a Color, and stops the read at a value that is not seven characters led
 * by '#'.
 */
using Newtonsoft.Json;

namespace Zephlin.Content.Catalogs;

/// <summary>Reads a colour written as "#RRGGBB".</summary>
internal sealed class HexColorConverter : JsonConverter<Color>
{
    public override bool CanWrite => false;

    /// <summary>
    /// The 7 counts the '#', so "#16306E" becomes 0x16306E. A null or a number is no string and
    /// throws.
    /// </summary>
    public override Color ReadJson(
        JsonReader reader,
        Type objectType,
        Color existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) =>
        reader.Value is string { Length: 7 } text && text[0] == '#'
            ? Color.Hex(Convert.ToUInt32(text[1..], 16))
            : throw new JsonSerializationException($"{reader.Path} is not a colour.");

    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}

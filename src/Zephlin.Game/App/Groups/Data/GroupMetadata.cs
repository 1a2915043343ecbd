using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zephlin.Scripts.Groups.Data;

/// <summary>A group's look and challenge: the JSON document that the server keeps for it as an opaque text.</summary>
public sealed partial class GroupMetadata
{
    public const int MaxLength = 512;
    public const int SupportedVersion = 1;

    internal const string UnsupportedVersionError = "Версия метаданных группы не поддерживается.";

    private const string NoChallengeError = "Не выбрана миссия челленджа.";
    private const string VersionKey = "version";
    private const string IconIdKey = "iconId";
    private const string IconColorKey = "iconColor";
    private const string ChallengeKey = "challengeMissionId";

    private static readonly string[] TextKeys = [IconIdKey, IconColorKey, ChallengeKey];

    [JsonProperty(VersionKey)]
    public int Version { get; set; } = SupportedVersion;

    [JsonProperty(IconIdKey)]
    public string IconId
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>#RRGGBBAA.</summary>
    [JsonProperty(IconColorKey)]
    public string IconColor
    {
        get;
        set => field = value ?? "";
    } = "";

    [JsonProperty(ChallengeKey)]
    public string ChallengeMissionId
    {
        get;
        set => field = value ?? "";
    } = "";

    [GeneratedRegex(@"\A#[0-9a-fA-F]{8}\z")]
    private static partial Regex ColorPattern { get; }

    /// <summary>A blank text is readable. An unreadable one gives the default document too.</summary>
    public static bool TryRead(string? json, out GroupMetadata metadata)
    {
        metadata = new GroupMetadata();
        if (string.IsNullOrWhiteSpace(json))
            return true;

        try
        {
            var document = ParseObject(json);

            // The mapping below ignores letter case, so a "Version" or an "ICONID" is checked as well.
            foreach (var (key, type) in document.Properties().Select(member => (member.Name, member.Value.Type)))
            {
                if (key.Equals(VersionKey, StringComparison.OrdinalIgnoreCase) && type != JTokenType.Integer)
                    return false;
                if (
                    Array.Exists(TextKeys, textKey => key.Equals(textKey, StringComparison.OrdinalIgnoreCase))
                    && type is not (JTokenType.String or JTokenType.Null)
                )
                    return false;
            }

            // Otherwise the library would obey another writer's "$ref" or "$type" instead of ignoring it.
            var serializer = new JsonSerializer { MetadataPropertyHandling = MetadataPropertyHandling.Ignore };
            metadata = document.ToObject<GroupMetadata>(serializer)!;
            return true;
        }
        catch (Exception error) when (error is JsonException or OverflowException or InvalidCastException)
        {
            return false;
        }
    }

    public static bool IsValidColor([NotNullWhen(true)] string? value) =>
        value is not null && ColorPattern.IsMatch(value);

    /// <summary>An edit for <see cref="ApplyChanges"/> that sets what is given, or null when nothing is.</summary>
    public static string? CreateAppearanceChanges(string? iconId, string? iconColor)
    {
        var changes = new JObject();
        if (iconId is not null)
            changes[IconIdKey] = iconId;
        if (iconColor is not null)
            changes[IconColorKey] = iconColor;
        return changes.HasValues ? changes.ToString(Formatting.None) : null;
    }

    public static string CreateChallengeChanges(string? missionId) =>
        string.IsNullOrWhiteSpace(missionId)
            ? throw new ArgumentException(NoChallengeError)
            : new JObject { [ChallengeKey] = missionId }.ToString(Formatting.None);

    public string ToJson()
    {
        if (Version != SupportedVersion)
            throw new ArgumentException(UnsupportedVersionError);

        var json = JsonConvert.SerializeObject(this);
        return json.Length <= MaxLength
            ? json
            : throw new ArgumentException("Метаданные группы превышают 512 символов.");
    }

    /// <summary>After a failure some of the changes may have been made, so call it on a copy.</summary>
    public void ApplyChanges(string changesJson)
    {
        foreach (var (key, token) in ParseObject(changesJson))
        {
            if (token is not JValue { Type: JTokenType.String, Value: string value })
                throw new ArgumentException("Некорректное изменение метаданных.");

            switch (key)
            {
                case IconIdKey:
                    IconId = value.Trim();
                    break;
                case IconColorKey:
                    IconColor = IsValidColor(value)
                        ? value.ToUpperInvariant()
                        : throw new ArgumentException("Некорректный цвет иконки.");
                    break;
                case ChallengeKey:
                    ChallengeMissionId = value.Trim() is { Length: > 0 } id
                        ? id
                        : throw new ArgumentException(NoChallengeError);
                    break;
                default:
                    throw new ArgumentException("Неизвестное поле метаданных.");
            }
        }
    }

    // Not JObject.Parse, which takes a text that looks like a date for one. The library's reader also takes unquoted
    // names, single quotes, comments, trailing commas and script values, so the text must first pass a strict reader.
    private static JObject ParseObject(string json)
    {
        // Through bytes, whose encoding replaces half of a surrogate pair: that is a matter of the text, not the syntax.
        try
        {
            using var strict = System.Text.Json.JsonDocument.Parse(System.Text.Encoding.UTF8.GetBytes(json));
        }
        catch (System.Text.Json.JsonException error)
        {
            throw new JsonReaderException(error.Message, error);
        }

        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var document = JObject.Load(reader);
        return reader.Read() ? throw new JsonReaderException("There is text after the object.") : document;
    }
}

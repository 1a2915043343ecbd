/*
 * Reads a damaged profile document token by token and keeps the strings found before the text
 * breaks. TextsOf yields each string with its section and name, and Read sorts them into a
 * document that starts from the fallback, so whatever is not found keeps its fallback value.
 */
using Newtonsoft.Json;

namespace Zephlin.Scripts.UserProfile;

/// <summary>Picks what is still whole out of a profile document that is cut short or has a member of the wrong type.</summary>
internal static class ProfileSalvage
{
    /// <param name="fallbackInfo">Stands in for what the document no longer says about the pilot.</param>
    public static ProfileData Read(string document, ProfileInfo fallbackInfo)
    {
        var data = new ProfileData { ProfileInfo = fallbackInfo };
        foreach (var (section, name, text) in TextsOf(document))
        {
            // The text is not parsed here. A record damaged inside is kept as well, and shows up
            // only when it is read by key.
            if (section == nameof(ProfileData.StorageData))
                data.StorageData[name] = text;
            else if ((section, name) is (nameof(ProfileData.ProfileInfo), nameof(ProfileInfo.Id)))
                data.ProfileInfo = data.ProfileInfo with { Id = text };
            else if ((section, name) is (nameof(ProfileData.ProfileInfo), nameof(ProfileInfo.Login)))
                data.ProfileInfo = data.ProfileInfo with { Login = text };
        }

        return data;
    }

    private static IEnumerable<(string Section, string Name, string Text)> TextsOf(string document)
    {
        // By default Json.NET turns a string that looks like a date into a Date token, which the
        // String test below would miss.
        using var reader = new JsonTextReader(new StringReader(document))
        {
            DateParseHandling = DateParseHandling.None,
        };
        var (section, name) = ("", "");
        while (TryRead(reader))
        {
            // Depth tells sections from their members. In {"ProfileInfo":{"Id":"7"}} the section
            // name is at depth 1, while "Id" and "7" are at depth 2, which yields ("ProfileInfo",
            // "Id", "7").
            if (reader is { TokenType: JsonToken.PropertyName, Depth: 1, Value: string outer })
            {
                section = outer;
                // Strings of an array placed directly in a section are at depth 2 too. The empty
                // name keeps them from being taken for the last member of the section before.
                name = "";
            }
            else if (reader is { TokenType: JsonToken.PropertyName, Depth: 2, Value: string inner })
                name = inner;
            else if (reader is { TokenType: JsonToken.String, Depth: 2, Value: string text } && name != "")
                yield return (section, name, text);
        }
    }

    /// <summary>
    /// Malformed or cut-off JSON ends the loop like a normal end of text, so what was already
    /// yielded is kept. The catch sits here because C# forbids yield return inside a try that has
    /// one.
    /// </summary>
    private static bool TryRead(JsonReader reader)
    {
        try
        {
            return reader.Read();
        }
        catch (JsonReaderException)
        {
            return false;
        }
    }
}

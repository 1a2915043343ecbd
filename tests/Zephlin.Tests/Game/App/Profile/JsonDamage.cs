using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zephlin.Playtest.Soak;

namespace Zephlin.Tests.Game.App.Profile;

/// <summary>Spoils JSON texts as a failing disk, a careless hand or another version of the game might.</summary>
internal sealed class JsonDamage(Dice dice)
{
    private static readonly string[] OddValues =
    [
        "null",
        "null",
        "true",
        "[]",
        "[null]",
        "{}",
        """{"unknown":null}""",
        "\"\"",
        "\"unknown_id\"",
        "\"frame_swift\"",
        "0",
        "-1",
        "77",
        "2147483647",
        "-2147483648",
        "18446744073709551615",
        "3e38",
        "1.7e308",
        "-1e999",
        "NaN",
        "\"10675199.02:48:05.4775807\"",
        "\"-10675199.02:48:05.4775808\"",
    ];

    public string Cut(string text) => text[..dice.Next(text.Length)];

    /// <summary>Replaces, renames or removes one member or element, at any depth.</summary>
    public string Alter(string text)
    {
        var root = JsonConvert.DeserializeObject<JContainer>(
            text,
            new JsonSerializerSettings { DateParseHandling = DateParseHandling.None }
        )!;
        var victim = dice.Pick([.. root.Descendants().Where(token => token is not JProperty)]);
        var member = victim.Parent as JProperty;
        if (dice.OneIn(8))
            (member ?? victim).Remove();
        else if (member is not null && dice.OneIn(8))
            member.Replace(new JProperty(dice.Pick("", "unknown_id"), victim));
        else
            victim.Replace(new JRaw(dice.Pick(OddValues)));
        return root.ToString(Formatting.None);
    }

    /// <summary>Gives an odd value to every member of one name, so that no sound twin can stand in for it.</summary>
    public string AlterAlike(string text)
    {
        var root = JObject.Parse(text);
        var members = root.Descendants().OfType<JProperty>().ToList();
        var name = dice.Pick(members).Name;
        var value = dice.Pick(OddValues);
        foreach (var member in members.Where(member => member.Name == name))
            member.Value = new JRaw(value);
        return root.ToString(Formatting.None);
    }
}

/*
 * Pins down the rules for group data that comes from the server: which metadata text is readable,
 * how an edit is written back, and which groups are refused. It also covers how a member's best
 * time is chosen and how icons and colours are looked up. Most tests build GroupData by hand and
 * pass it to the app's own types, without a game. The last one starts a game to get the shipped
 * catalogue.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Groups.Config;
using Zephlin.Scripts.Groups.Data;

namespace Zephlin.Tests.Game.App.Groups;

public sealed class GroupDataTests
{
    /// <summary>
    /// Blank text and unknown fields are fine, but the whole text must be strict JSON, even inside
    /// fields that are ignored. Known names match in any case, and each occurrence is checked, so a
    /// null version after a good one still fails. A version must be a whole number that fits an
    /// int: 2 passes, while 1.0 and 3000000000 do not. "$ref" and "$type" are ordinary unknown
    /// fields, and a date-like icon id stays the same text. On failure the metadata is still an
    /// object, with an empty icon id.
    /// </summary>
    [Theory]
    [InlineData("  ", true, "")]
    [InlineData("""{"iconId":null,"theme":5}""", true, "")]
    [InlineData("""{"$ref":"1"}""", true, "")]
    [InlineData("""{"$type":null,"iconId":"a"}""", true, "a")]
    [InlineData("""{"version":2,"IconID":"a"}""", true, "a")]
    [InlineData("""{"iconId":"2026-01-01T00:00:00Z"}""", true, "2026-01-01T00:00:00Z")]
    [InlineData("""{"version":"1","iconId":"a"}""", false, "")]
    [InlineData("""{"version":1.0}""", false, "")]
    [InlineData("""{"version":null}""", false, "")]
    [InlineData("""{"version":3000000000}""", false, "")]
    [InlineData("""{"version":99999999999999999999999}""", false, "")]
    [InlineData("""{"Version":1e99}""", false, "")]
    [InlineData("""{"Version":"one"}""", false, "")]
    [InlineData("""{"IconId":[]}""", false, "")]
    [InlineData("""{"iconId":5}""", false, "")]
    [InlineData("""{"iconId":"a" """, false, "")]
    [InlineData("{} {}", false, "")]
    [InlineData("[]", false, "")]
    [InlineData("""{"Version":"1"}""", false, "")]
    [InlineData("""{"VERSION":1.5,"iconId":"a"}""", false, "")]
    [InlineData("""{"version":1,"vErSiOn":null}""", false, "")]
    [InlineData("""{"IconId":5}""", false, "")]
    [InlineData("""{"ICONCOLOR":true}""", false, "")]
    [InlineData("""{"iconcolor":{}}""", false, "")]
    [InlineData("""{"ChallengeMissionId":1}""", false, "")]
    [InlineData("""{"CHALLENGEMISSIONID":["m"]}""", false, "")]
    [InlineData("""{iconId:"a"}""", false, "")]
    [InlineData("""{'iconId':'a'}""", false, "")]
    [InlineData("""{"iconId":'a'}""", false, "")]
    [InlineData("""{"iconId":"a"/* note */}""", false, "")]
    [InlineData("""// note""" + "\n" + """{"iconId":"a"}""", false, "")]
    [InlineData("""{"iconId":"a",}""", false, "")]
    [InlineData("""{"iconId":"a"} x""", false, "")]
    [InlineData("{\"iconId\":\"a\tb\"}", false, "")]
    [InlineData("""{"theme":undefined,"iconId":"a"}""", false, "")]
    [InlineData("""{"theme":0x1F,"iconId":"a"}""", false, "")]
    [InlineData("""{"theme":NaN,"iconId":"a"}""", false, "")]
    [InlineData("""{"theme":new Date(1),"iconId":"a"}""", false, "")]
    [InlineData("""{"theme":[1,],"iconId":"a"}""", false, "")]
    [InlineData(
        """{"Version":1,"IconId":"a","ICONCOLOR":"#FF8800FF","ChallengeMissionID":null,"theme":{"x":[1,-2.5e3,true,null]}}""",
        true,
        "a"
    )]
    [InlineData(" \r\n {\"iconId\" : \"\\u0430\\t\\\"\"}\n", true, "\u0430\t\"")]
    public void Reading_metadata_never_throws(string text, bool isReadable, string iconId) =>
        Assert.Equal((isReadable, iconId), (GroupMetadata.TryRead(text, out var metadata), metadata.IconId));

    // Built here rather than in a table row, which would carry the half of a pair through a text encoding.
    [Fact]
    public void Metadata_that_holds_half_of_a_character_pair_is_still_read()
    {
        // A lone high surrogate has no valid UTF-8 form, so reading by way of bytes would refuse
        // or replace it. The same single char must come back.
        var group = new GroupInfo(new GroupData(1, "G", "{\"iconId\":\"\uD83D\"}", []));

        Assert.Equal((true, "\uD83D"), (group.MetadataIsValid, group.Metadata.IconId));
    }

    [Fact]
    public void An_edit_is_tidied_keeps_the_other_fields_and_must_fit_in_512_characters()
    {
        var group = new GroupInfo(new GroupData(1, null, """{"theme":"dark","challengeMissionId":"взлёт"}""", []));
        var copy = group.GetMetadataCopyForEdit();

        // The icon id is trimmed and the colour put in upper case. The mission id stays, the
        // unknown "theme" is not written, and Cyrillic is not escaped. The group's own metadata
        // keeps its empty icon id, because the edit works on a copy.
        copy.ApplyChanges(GroupMetadata.CreateAppearanceChanges("  star ", "#ff00aacc")!);

        const string Expected =
            """{"version":1,"iconId":"star","iconColor":"#FF00AACC","challengeMissionId":"взлёт"}""";
        Assert.Equal((Expected, ""), (copy.ToJson(), group.Metadata.IconId));
        // Each added x lengthens the JSON by one character, which brings it to exactly 512. The
        // limit counts chars and not bytes: the Cyrillic id makes the UTF-8 form longer than 512.
        copy.IconId += new string('x', 512 - Expected.Length);
        Assert.Equal(512, copy.ToJson().Length);
        copy.IconId += 'x';
        Assert.Throws<ArgumentException>(copy.ToJson);
    }

    /// <summary>
    /// A null member list is refused, unlike the empty ones that other tests pass. The repeated 3
    /// has a 5 between, so comparing neighbours would not find it.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 }, "Invalid group response.")]
    [InlineData(1, null, "Invalid group response.")]
    [InlineData(1, new[] { 0 }, "Invalid group participant.")]
    [InlineData(1, new[] { 3, 5, 3 }, "Duplicate group participant.")]
    public void Bad_group_data_is_refused(int id, int[]? userIds, string error)
    {
        // A null array stays null here and reaches GroupInfo as a missing list.
        var members = userIds?.Select(userId => new GroupData.ParticipantData(new(userId, "A"), null, false)).ToList();

        Assert.Equal(
            error,
            Assert.Throws<InvalidOperationException>(() => new GroupInfo(new(id, "G", null, members))).Message
        );
    }

    [Fact]
    public void A_best_record_is_the_smallest_positive_time_of_exactly_that_mission()
    {
        (string Id, double Seconds)[] times = [("m1", 0), ("m1", 12.5), ("M1", 10), ("m1", 11), ("m2", -1)];
        var member = new GroupMemberInfo(
            new(
                new(1, "A"),
                [.. times.Select(time => new RecordData(time.Id, TimeSpan.FromSeconds(time.Seconds)))],
                false
            )
        );

        // Of the "m1" times, 0 is no record and 11 beats 12.5. The 10 belongs to "M1", a different
        // id because case matters. The sole "m2" time is negative, so that mission has none.
        Assert.Equal((true, 11), (member.TryGetBestRecord("m1", out var best), best.LapTime.TotalSeconds));
        Assert.False(member.TryGetBestRecord("m2", out _));
    }

    [Fact]
    public void The_shipped_looks_start_with_an_orange_star_which_stands_in_for_anything_unknown()
    {
        using var game = TestGame.InLobby();
        var catalog = game.Resolve<IGroupAppearanceCatalog>();

        Assert.Equal(("star", "#FF8800FF"), (catalog.DefaultIconId, catalog.DefaultColorHex));
        // "Bolt" with a capital is not a known id, so the first icon answers for it.
        Assert.Same(catalog.Icons[0].Sprite, catalog.ResolveSprite("Bolt"));
        // Six digits lack the alpha pair and give the first colour. Eight digits are read as
        // written in either case, with 80 in hex being 128 of 255.
        Assert.Equal(catalog.Colors[0], catalog.ResolveColor("#00FF00"));
        Assert.Equal(new Color(0, 1, 0, 128 / 255f), catalog.ResolveColor("#00ff0080"));
        // An alpha of 0.999 is 254.7 of 255 and rounds to FF, so both colours get the same hex
        // text. The constructor accepts them; Initialize is what refuses.
        var twins = new GroupAppearanceCatalog(catalog.Icons, [new(1, 0, 0), new(1, 0, 0, 0.999f)]);
        Assert.Contains("#FF0000FF", Assert.Throws<InvalidOperationException>(twins.Initialize).Message);
    }
}

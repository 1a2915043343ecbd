namespace Zephlin.Scripts.UI;

/// <summary>The pieces of layout that screens share.</summary>
public static class Panels
{
    public static Widget Card(Widget content) =>
        new Widget { content }
            .Filled(Theme.Panel)
            .Padded(Gap.Wide);

    /// <summary>Content under a small quiet heading.</summary>
    public static Widget Section(string heading, Widget content) =>
        new Column(Gap.Medium) { new Label(heading, Theme.SmallStrong).Quiet(), content.Grow() };

    /// <summary>A short text on a wash of its own colour: a status, a tag.</summary>
    public static Widget Badge(Label text, Color color) =>
        text.Colored(color).Filled(Wash(color)).Padded(Gap.Medium, Gap.Tiny);

    public static Widget Badge(string text, Color color) => Badge(new Label(text, Theme.SmallStrong), color);

    /// <summary>A large icon on a disc of its own colour: the outcome of something.</summary>
    public static Widget Medallion(Icon icon, Color color, float diameter = 128) =>
        new Image(icon).Colored(color).Filled(Wash(color), diameter / 2).Padded(diameter / 4).Sized(diameter, diameter);

    /// <summary>An icon before a line of text, both in the colour around them.</summary>
    public static Widget IconText(Icon icon, Widget text) => new Row(Gap.Small) { new Image(icon), text.Grow() };

    /// <summary>Says what a feature is good for to a pilot who does not use it yet.</summary>
    public static Widget Invitation(Icon icon, string heading, string text) =>
        new Column(Gap.Medium)
        {
            Medallion(icon, Theme.Accent).Aligned(Align.Center),
            new Label(heading, Theme.Heading).TextAligned(Align.Center),
            new Label(text).Wrapped().TextAligned(Align.Center).Quiet(),
        }.Centered();

    /// <summary>A drone or a part in a pool of light, which sets dark carbon off from the dark screen.</summary>
    public static Widget Stage(Widget picture) => new Glow { picture };

    public static Widget Price(Label amount) =>
        new Row(Gap.Small) { new Image(Icons.Tag).Colored(Theme.Accent), amount };

    /// <summary>Says why a list is empty.</summary>
    public static Widget Empty(Icon icon, string reason) =>
        new Column(Gap.Medium)
        {
            new Image(icon).Sized(height: Theme.ControlHeight),
            new Label(reason).Wrapped().TextAligned(Align.Center),
        }
            .Quiet()
            .Padded(Gap.Wide)
            .Centered();

    /// <summary>A hint of a colour on a panel, to stand behind something in that colour.</summary>
    public static Color Wash(Color color) => Color.Lerp(Theme.Panel, color, 0.16f);
}

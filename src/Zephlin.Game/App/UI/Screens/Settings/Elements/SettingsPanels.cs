namespace Zephlin.Scripts.UI;

/// <summary>The pieces of layout that the settings' tabs and screens share.</summary>
internal static class SettingsPanels
{
    public const float ControlsWidth = 600;

    /// <summary>Tall enough to fill a 5:4 window; only taller ones leave room below.</summary>
    public const float MaxHeight = 1400;

    private const float SideWidth = 760;

    /// <summary>A tab's main card, and a narrower one beside it.</summary>
    public static Widget Split(Widget main, Widget side) =>
        new Row(Gap.Large, Align.Fill) { main.Grow(), side.Sized(SideWidth) }.AtMost(height: MaxHeight);

    public static Widget Group(string heading, Widget content) => Panels.Card(Panels.Section(heading, content));

    /// <summary>Rows that share the height there is, with dividers between them.</summary>
    public static Widget Rows(params IReadOnlyList<SettingsRow> rows)
    {
        var column = new Column();
        foreach (var row in rows)
            column.Add(row.Grow());
        rows.Last(row => row.Visible).Divider.Visible = false;
        return column;
    }

    public static Label Hint(string text) => new Label(text, Theme.Small).Wrapped().Quiet();

    /// <summary>A hint that is worth reading before the pilot goes on.</summary>
    public static Widget Note(Icon icon, string text) =>
        new Row(Gap.Medium) { new Image(icon).Colored(Theme.Accent), new Label(text, Theme.Small).Wrapped().Grow() }
            .Filled(Theme.AccentWash)
            .Padded(Gap.Large, Gap.Medium);

    public static Button BindButton() => Buttons.Plain("Назначить");

    /// <summary>Shows the name of a bound control or key, or that there is none.</summary>
    public static void ShowBound(this Label label, string? name)
    {
        var isBound = !string.IsNullOrWhiteSpace(name);
        label.Text = isBound ? name! : "Не назначено";
        label.Foreground = isBound ? Theme.Text : Theme.QuietText;
    }
}

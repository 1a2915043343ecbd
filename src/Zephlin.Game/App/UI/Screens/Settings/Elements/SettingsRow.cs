namespace Zephlin.Scripts.UI;

/// <summary>One setting: its name and perhaps a hint on the left, its controls on the right, a divider below.</summary>
public sealed class SettingsRow : Column
{
    public SettingsRow(string title, Widget controls, string? hint = null)
        : this(new Label(title).Wrapped(maxLines: 2), controls, hint) { }

    public SettingsRow(Label title, Widget controls, string? hint = null)
    {
        var texts = new Column(Gap.Tiny) { title };
        if (hint is not null)
            texts.Add(SettingsPanels.Hint(hint));

        Add(
            new Row(Gap.Large) { texts.Grow(), controls }
                .Padded(0, Gap.Tiny)
                .Grow()
        );
        Add(Divider);
    }

    public Widget Divider { get; } = new Divider();
}

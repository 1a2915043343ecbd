namespace Zephlin.Scripts.UI;

/// <summary>A button that shows the current choice and leads to a list of the others.</summary>
public sealed class SettingsChooser : Button
{
    private readonly Label _value = new();

    public SettingsChooser()
        : base(ButtonStyle.Plain)
    {
        Height = Theme.ControlHeight;
        Padding = new Insets(Gap.Large, 0, Gap.Medium, 0);
        Add(new Row(Gap.Small) { _value.Grow(), new Image(Icons.Forward).Quiet() });
    }

    public void Show(string value) => _value.Text = value;
}

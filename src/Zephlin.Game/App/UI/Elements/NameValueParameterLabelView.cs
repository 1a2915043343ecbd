namespace Zephlin.Scripts.App.UI.Elements;

/// <summary>A line of a table of figures: a quiet name on the left, its value on the right.</summary>
public sealed class NameValueParameterLabelView : BaseView
{
    private const float MaxValueWidth = 420;

    private readonly Label _parameterName;
    private readonly Label _parameterValue;

    /// <param name="valueLines">How many lines a long value may take before it is cut.</param>
    public NameValueParameterLabelView(int valueLines = 1)
    {
        _parameterName = new Label();
        _parameterValue = new Label("", Theme.Strong).Wrapped(valueLines).TextAligned(Align.End);
        Add(new Row(Gap.Medium) { _parameterName.Quiet().Grow(), _parameterValue.AtMost(MaxValueWidth) });
    }

    public void SetText(string name, string value)
    {
        _parameterName.Text = name;
        _parameterValue.Text = value;
    }
}

namespace Zephlin.Scripts.App.UI.Elements;

/// <summary>A line of a table of figures: a quiet name on the left, its value on the right.</summary>
public sealed class NameValueParameterLabelView : BaseView
{
    private const float MaxValueWidth = 420;

    private readonly Label _parameterName;
    private readonly Label _parameterValue;

    /// <param name="compact">Smaller type, for a tile.</param>
    public NameValueParameterLabelView(bool compact = false)
    {
        _parameterName = new Label("", compact ? Theme.Small : Theme.Body);
        _parameterValue = new Label("", compact ? Theme.SmallStrong : Theme.Strong);
        Add(new Row(Gap.Medium) { _parameterName.Quiet().Grow(), _parameterValue.AtMost(MaxValueWidth) });
    }

    public void SetText(string name, string value) => (_parameterName.Text, _parameterValue.Text) = (name, value);
}

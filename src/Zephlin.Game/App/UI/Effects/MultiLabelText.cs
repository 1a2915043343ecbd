namespace Zephlin.Scripts.UI;

/// <summary>One text shown on several labels.</summary>
public sealed class MultiLabelText(params Label[] texts)
{
    public string Text
    {
        get => texts[0].Text;
        set
        {
            foreach (var label in texts)
                label.Text = value;
        }
    }
}

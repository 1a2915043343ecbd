namespace Zephlin.Engine.UI;

/// <summary>A thin horizontal line.</summary>
public sealed class Divider : Widget
{
    public Divider()
    {
        Height = Theme.LineWidth;
        Background = Theme.Raised;
    }
}

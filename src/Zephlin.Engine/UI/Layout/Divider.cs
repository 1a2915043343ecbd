namespace Zephlin.Engine.UI;

/// <summary>A thin horizontal line.</summary>
public sealed class Divider : Widget
{
    public Divider() => (Height, Background) = (Theme.LineWidth, Theme.Raised);
}

namespace Zephlin.Scripts.Framework.UI;

/// <summary>One tab: its id, the button that selects it and what it shows.</summary>
public sealed record TabItemView(string Id, TabButtonView Button, Widget Content)
{
    public TabItemView(string id, string caption, Widget content)
        : this(id, new TabButtonView(caption), content) { }
}

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>The heading of a section of an assembly's details.</summary>
public sealed class AssemblyParameterHeaderView : Widget
{
    private readonly Label _headerText = new("", Theme.SmallStrong);

    public AssemblyParameterHeaderView() => Add(_headerText.Colored(Theme.Accent));

    public void SetText(string text) => _headerText.Text = text;
}

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>The drawing on a part type's tab.</summary>
public sealed class PartTypeIconView : Widget
{
    private readonly Image _icon = new();

    public PartTypeIconView() => Add(_icon.Sized(Theme.LargeIconSize, Theme.LargeIconSize).Centered());

    public void SetIcon(Sprite sprite) => _icon.Sprite = sprite;
}

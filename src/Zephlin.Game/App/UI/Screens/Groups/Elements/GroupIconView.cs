/*
 * Draws a group's icon and its disc from an id and a colour that the catalog resolves. Initialize
 * must run before Show, which throws without a catalog; ShowGroup with a null group only hides the
 * view and needs none.
 */
using Zephlin.Scripts.Groups.Config;
using Zephlin.Scripts.Groups.Data;

namespace Zephlin.Scripts.UI.Elements;

/// <summary>A group's icon on a disc, both in the group's colour.</summary>
public sealed class GroupIconView : BaseView
{
    private readonly Image _icon = new();
    private IGroupAppearanceCatalog? _catalog;

    /// <summary>
    /// Half the diameter as corner radius turns the square into a circle. A diameter of 44 gives a
    /// radius of 22 and a padding of 8.8.
    /// </summary>
    public GroupIconView(float diameter) =>
        Add(_icon.Filled(Color.Clear, diameter / 2).Padded(diameter / 5).Sized(diameter, diameter).Centered());

    public void Initialize(IGroupAppearanceCatalog catalog) => _catalog = catalog;

    public void Show(string? iconId, string? colorHex)
    {
        var catalog =
            _catalog ?? throw new InvalidOperationException("GroupIconView.Initialize должен быть вызван перед Show.");
        var color = catalog.ResolveColor(colorHex);
        _icon.Sprite = catalog.ResolveSprite(iconId);
        _icon.Tint = color;
        _icon.Background = Panels.Wash(color);
        Visible = true;
    }

    public void ShowGroup(GroupInfo? group)
    {
        // A group without usable metadata is still shown: null id and colour go to the catalog to
        // resolve.
        if (group is null)
            Hide();
        else
            Show(group.UsableMetadata?.IconId, group.UsableMetadata?.IconColor);
    }

    public void Hide() => Visible = false;
}

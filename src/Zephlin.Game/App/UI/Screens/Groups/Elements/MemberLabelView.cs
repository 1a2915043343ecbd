/*
 * Shows one person's name with an optional group icon and an optional delete button. Initialize
 * comes first for each use, because it also removes the action; SetAction and SetGroupIcon then
 * add what the line needs.
 */
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.Groups.Config;
using Zephlin.Scripts.Groups.Data;

namespace Zephlin.Scripts.UI.Elements;

/// <summary>A line of a member list. The pilot's own is highlighted.</summary>
public sealed class MemberLabelView : BaseView
{
    private const float IconSide = 44;

    private readonly GroupIconView _groupIconView = new(IconSide);
    private readonly Label _memberNameText = new();
    private readonly Button _actionButton = Buttons
        .Icon(Icons.Trash, "Удалить участника", ButtonStyle.Danger)
        .Sized(IconSide, IconSide);
    /// <summary>
    /// Read at the click by the one handler wired in the constructor, so SetAction can replace the
    /// action without adding handlers.
    /// </summary>
    private Action? _onAction;

    public MemberLabelView()
    {
        Height = Theme.ControlHeight;
        Padding = new Insets(Gap.Medium, 0);
        CornerRadius = Theme.Corner;
        Add(new Row(Gap.Medium) { _groupIconView, _memberNameText.Grow(), _actionButton });
        OnClick(_actionButton, () => _onAction?.Invoke());
    }

    public void Initialize(string? memberName, bool selected)
    {
        _memberNameText.Text = memberName.OrDash();
        Background = selected ? Theme.Raised : Color.Clear;
        Foreground = selected ? Theme.Accent : Theme.Text;
        // Drops the action of an earlier use, which also hides the button.
        SetAction(null);
    }

    public void SetAction(Action? onAction)
    {
        _onAction = onAction;
        _actionButton.Visible = onAction is not null;
    }

    /// <summary>
    /// Separate from visibility: a disabled button stays in view, and a line without an action
    /// stays without a button.
    /// </summary>
    public void SetActionInteractable(bool interactable) => _actionButton.Interactable = interactable;

    public void SetGroupIcon(GroupInfo? group, IGroupAppearanceCatalog? catalog)
    {
        if (catalog is not null)
            _groupIconView.Initialize(catalog);
        // Without a catalog the group is treated as null, so the icon is hidden instead of Show
        // throwing.
        _groupIconView.ShowGroup(catalog is null ? null : group);
    }
}

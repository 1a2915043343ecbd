/*
 * Lists a group's participants, curators above members, and offers an action on those who may be
 * acted upon. Show rebuilds all rows on each call, while the catalog and the interactable flag are
 * remembered between calls. Initialize is needed only for icons: without a catalog the rows show
 * names alone.
 */
using Zephlin.Scripts.Groups.Config;
using Zephlin.Scripts.Groups.Data;

namespace Zephlin.Scripts.UI.Elements;

/// <summary>A group's curators and its members, in two sections.</summary>
public sealed class ParticipantsListView : BaseView
{
    private readonly Column _sections = new(Gap.Wide);
    private readonly Widget _emptyStateContainer = Panels.Empty(Icons.Group, "В группе пока никого нет.");
    private readonly List<MemberLabelView> _createdViews = [];
    private IGroupAppearanceCatalog? _appearanceCatalog;
    /// <summary>
    /// Kept here so that rows built by a later Show start in the state last set.
    /// </summary>
    private bool _actionsInteractable = true;

    public ParticipantsListView() => Add(new Widget { ScrollView.Vertical(_sections), _emptyStateContainer });

    /// <summary>
    /// A null catalog keeps the one given before.
    /// </summary>
    public void Initialize(IGroupAppearanceCatalog? appearanceCatalog) =>
        _appearanceCatalog = appearanceCatalog ?? _appearanceCatalog;

    /// <param name="iconGroup">Whose icon stands beside each name, if anyone's.</param>
    /// <param name="onMemberAction">Offered on every line but the curators' and the pilot's own.</param>
    public void Show(
        IReadOnlyList<GroupMemberInfo>? participants,
        int currentUserId,
        GroupInfo? iconGroup,
        Action<GroupMemberInfo>? onMemberAction
    )
    {
        _sections.DestroyChildren();
        // Must be emptied along with the sections, or SetActionsInteractable would go on
        // addressing removed rows.
        _createdViews.Clear();
        _emptyStateContainer.Visible = participants is null or [];

        // False sorts before true, so descending order puts curators first. A role that nobody
        // holds yields no section, and the order within a role stays as given.
        var curatorsFirst = (participants ?? [])
            .GroupBy(member => member.IsCurator)
            .OrderByDescending(role => role.Key);
        foreach (var section in curatorsFirst)
        {
            // One divider opens the section and one follows each row, so three members give four
            // dividers.
            var rows = new Column { new Divider() };
            foreach (var member in section)
            {
                rows.Add(CreateRow(member));
                rows.Add(new Divider());
            }

            _sections.Add(Panels.Section(section.Key ? "КУРАТОРЫ" : "УЧАСТНИКИ", rows));
        }

        MemberLabelView CreateRow(GroupMemberInfo member)
        {
            var row = new MemberLabelView().Spaced(new Insets(0, Gap.Tiny));
            // Must precede SetAction below, since it clears the row's action.
            row.Initialize(member.Name, selected: member.UserId == currentUserId);
            row.SetGroupIcon(iconGroup, _appearanceCatalog);
            // The lambda holds this row's member, so the callback receives the person whose button
            // was clicked.
            if (onMemberAction is not null && !member.IsCurator && member.UserId != currentUserId)
                row.SetAction(() => onMemberAction(member));
            row.SetActionInteractable(_actionsInteractable);
            _createdViews.Add(row);
            return row;
        }
    }

    public void SetActionsInteractable(bool interactable)
    {
        _actionsInteractable = interactable;
        _createdViews.ForEach(row => row.SetActionInteractable(interactable));
    }
}

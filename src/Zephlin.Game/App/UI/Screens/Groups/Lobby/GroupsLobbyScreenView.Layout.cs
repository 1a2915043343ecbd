/*
 * Builds the widget tree of the group screen. Layout fills two containers that share one page
 * body: an invitation to join, and the roster card beside the tabs. ApplyState later shows one of
 * the two, and ShowGroup writes into the labels held here. _tabsView must be assigned before
 * Layout runs, because Layout places it in the row.
 */
using Zephlin.Scripts.Framework.UI;
using Zephlin.Scripts.UI.Elements;

namespace Zephlin.Scripts.UI;

public sealed partial class GroupsLobbyScreenView
{
    private const float RosterWidth = 480;

    private readonly Label _nameText = new("", Theme.Strong);
    private readonly Label _groupNameText = new Label("", Theme.Heading).Wrapped(maxLines: 2);
    private readonly Label _curatorNameText = new();
    private readonly Button _openJoinCreateButton = Buttons.Primary("Вступить или создать", Icons.Plus);
    private readonly Button _returnButton = BackButton();
    private readonly ParticipantsListView _participantsListView = new();
    private readonly Widget _mainEmptyStateContainer = [];
    private readonly Widget _mainMainStateContainer = [];
    private readonly InfoTabView _infoTabView = new();
    /// <summary>
    /// Has no initializer because Tabs reads the instance members ChallengeTab and _infoTabView,
    /// which a field initializer may not do; the constructor assigns it.
    /// </summary>
    private readonly TabsView _tabsView;

    public ChallengeTabView ChallengeTab { get; } = new();

    /// <summary>
    /// Initialize passes CHALLENGE_TAB_ID to this view, so an item with that id has to stay in the
    /// list.
    /// </summary>
    private TabsView Tabs() =>
        new(
            new TabItemView(CHALLENGE_TAB_ID, "Челлендж", ChallengeTab),
            new TabItemView(INFO_TAB_ID, "Информация", _infoTabView)
        );

    /// <summary>
    /// Fills the two containers besides returning the page, so a second call would add the cards
    /// again.
    /// </summary>
    private Widget Layout()
    {
        _mainEmptyStateContainer.Add(Panels.Card(Invitation()));
        _mainMainStateContainer.Add(
            new Row(Gap.Wide, Align.Fill) { Panels.Card(Roster()).Sized(RosterWidth), _tabsView.Grow() }
        );
        return Page(
            "Учебная группа",
            _returnButton,
            new Widget { _mainEmptyStateContainer, _mainMainStateContainer },
            Panels.IconText(Icons.Profile, _nameText).AtMost(RosterWidth)
        );
    }

    private Widget Invitation() =>
        new Column(Gap.Wide)
        {
            Panels.Invitation(
                Icons.Group,
                "Вы пока не состоите в группе",
                "Вступите в группу своего куратора или создайте свою, чтобы летать общий челлендж и сравнивать результаты."
            ),
            _openJoinCreateButton.Aligned(Align.Center),
        }
            .Sized(Theme.DialogWidth)
            .Centered();

    private Widget Roster() =>
        new Column(Gap.Wide)
        {
            new Column(Gap.Small)
            {
                _groupNameText,
                new Row(Gap.Small) { new Label("Куратор:").Quiet(), _curatorNameText.Grow() },
            },
            _participantsListView.Grow(),
        };
}

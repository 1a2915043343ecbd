/*
 * Holds the widgets of the results screen and arranges them in a dialog. The header shows the
 * outcome, the body sets the tabs beside the leaderboard, and the buttons come last. The
 * constructor calls Tabs and then Layout, once the field initializers have run.
 */
using Zephlin.Scripts.Framework.UI;
using Zephlin.Scripts.UI;
using Zephlin.Scripts.UI.Leaderboards;

namespace Zephlin.Scripts.Core.Missions.UI;

public sealed partial class GameResultsScreenView
{
    private const float CardWidth = 1280;
    private const float LeaderboardWidth = 460;
    /// <summary>
    /// Fixes the height of the tabs and the leaderboard; long goals and figures scroll inside their
    /// tabs.
    /// </summary>
    private const float TabsHeight = 420;
    private const float MedallionDiameter = 96;

    /// <summary>
    /// Both medallions stay in the header, as do the timer and the free flight badge. ShowOutcome
    /// and SetViewMode leave one of each pair visible.
    /// </summary>
    private readonly Widget _successContainer = Panels.Medallion(Icons.Check, Theme.Success, MedallionDiameter);
    private readonly Widget _failureContainer = Panels.Medallion(Icons.Close, Theme.Danger, MedallionDiameter);
    private readonly Label _descriptionText = new("", Theme.Title);
    private readonly Label _timerResult = new("", Theme.LargeNumber);
    private readonly Widget _sandboxTitle = Panels.Badge("СВОБОДНЫЙ ПОЛЁТ", Theme.QuietText);
    private readonly Column _goalsContainer = new(Gap.Small);
    private readonly Column _statsContainer = new(Gap.Small);
    private readonly LeaderboardView _leaderboardView = new();
    private readonly Button _returnButton = BackButton();
    private readonly Button _restartButton = Buttons.Primary("Заново", Icons.Restart);

    /// <summary>
    /// SetViewMode finds the tabs by these ids.
    /// </summary>
    private TabsView Tabs() =>
        new(
            new TabItemView(GOALS_TAB_ID, "Цели", ScrollView.Vertical(_goalsContainer)),
            new TabItemView(STATS_TAB_ID, "Статистика", ScrollView.Vertical(_statsContainer))
        );

    private Widget Layout() =>
        Dialog(
            new Row(Gap.Large)
            {
                _successContainer,
                _failureContainer,
                _descriptionText.Grow(),
                _timerResult,
                _sandboxTitle,
            },
            new Column(Gap.Large)
            {
                new Row(Gap.Huge, Align.Fill)
                {
                    // Takes what the leaderboard leaves: at most 1280 - 460 = 820, less the gaps.
                    _tabs.Grow(),
                    _leaderboardView.Sized(LeaderboardWidth).Spaced(new Insets(0, Gap.Medium, 0, 0)),
                }.Sized(height: TabsHeight),
                DialogButtons(_returnButton, _restartButton),
            },
            CardWidth
        );
}

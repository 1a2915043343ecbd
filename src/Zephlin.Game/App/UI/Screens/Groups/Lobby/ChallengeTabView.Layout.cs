/*
 * Lays out the challenge tab as two cards of growing width: the mission with its hints and
 * buttons, and the leaderboard. Widgets that replace each other are placed in one container, and
 * ChallengeTabView.Show switches between them.
 */
using Zephlin.Scripts.UI.Leaderboards;

namespace Zephlin.Scripts.UI;

public sealed partial class ChallengeTabView
{
    private readonly PictureView _missionImage = new(Icons.Flag, ImageFit.Cover);
    private readonly Label _missionNameText = new Label("", Theme.Heading).Wrapped(maxLines: 2);
    /// <summary>
    /// Shown to a member who is not the curator; with no group, neither this hint nor the curator's
    /// is visible.
    /// </summary>
    private readonly Label _memberHint = new("Пройдите миссию быстрее всех в группе. В таблицу идёт лучшее время.");
    private readonly Label _curatorHint = new(
        "Выберите миссию, в которой будет соревноваться группа. В таблицу идёт лучшее время."
    );
    private readonly Button _changeCurrentChallengeButton = Buttons.Plain("Сменить челлендж", Icons.Restart);
    private readonly Button _startMissionButton = Buttons.Primary("Начать", Icons.Play);
    private readonly LeaderboardView _leaderboardView = new();
    /// <summary>
    /// Visible exactly when the leaderboard is not, after a call to Show.
    /// </summary>
    private readonly Widget _noChallengeLabel = Panels.Empty(Icons.Trophy, "Челлендж этой группы недоступен.");

    private Widget Layout() =>
        new Row(Gap.Large, Align.Fill)
        {
            Panels.Card(Mission()).Grow(),
            Panels.Card(new Widget { _leaderboardView, _noChallengeLabel }).Grow(),
        };

    /// <summary>
    /// The image takes the spare height, so the name, hint and buttons keep to the bottom of the
    /// card.
    /// </summary>
    private Widget Mission() =>
        new Column(Gap.Medium)
        {
            _missionImage.Filled(Theme.Ground).Grow(),
            _missionNameText,
            new Widget { _memberHint.Wrapped(), _curatorHint.Wrapped() }
                .Quiet()
                .Spaced(new Insets(0, 0, 0, Gap.Small)),
            _changeCurrentChallengeButton,
            _startMissionButton,
        };
}

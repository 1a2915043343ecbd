/*
 * Draws one leaderboard row. Its colours are fixed at construction by whether it is the leader's,
 * and its texts are written afterwards through Set, so a change of leader needs a new row, which
 * LeaderboardView makes on each Show.
 */
namespace Zephlin.Scripts.UI.Leaderboards;

/// <summary>A line of a leaderboard: the place, the pilot and the time.</summary>
public sealed class LeaderboardRecordView : BaseView
{
    /// <summary>
    /// A fixed width lets the names start at the same offset whether the place is 1 or 10.
    /// </summary>
    private const float PlaceWidth = 48;

    private readonly Label _placeText = new("", Theme.Number);
    private readonly Label _playerNameText = new();
    private readonly Label _recordText = new("", Theme.Number);

    public LeaderboardRecordView(bool isLeader)
    {
        _placeText.Foreground = isLeader ? Theme.Accent : Theme.QuietText;
        _recordText.Foreground = isLeader ? Theme.Accent : Theme.Text;
        Add(
            new Row(Gap.Medium) { _placeText.Sized(PlaceWidth), _playerNameText.Grow(), _recordText }.Padded(
                Gap.Medium,
                Gap.Medium
            )
        );
    }

    public void Set(string placeText, string playerNameText, string recordText)
    {
        _placeText.Text = placeText;
        _playerNameText.Text = playerNameText;
        _recordText.Text = recordText;
    }
}

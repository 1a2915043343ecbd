/*
 * Ranks the members of a group by their best time in one mission and draws a row for each. Show
 * does the whole job on each call: it hides the view without a mission id, ranks, picks between
 * the two empty messages and the rows, and rebuilds the rows. No ranking is kept between calls, so
 * a new record appears when Show runs again.
 */
using System.Globalization;
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.Groups.Data;

namespace Zephlin.Scripts.UI.Leaderboards;

/// <summary>The members of a group, ranked by their best time in one mission.</summary>
public sealed class LeaderboardView : BaseView
{
    private readonly Column _recordsRoot = new();
    private readonly Widget _outOfGroupLabel = Panels.Empty(
        Icons.Group,
        "Здесь соревнуются пилоты одной учебной группы. Вы пока не в группе."
    );
    private readonly Widget _noRecordsLabel = Panels.Empty(Icons.Trophy, "В группе ещё никто не прошёл эту миссию.");

    public LeaderboardView() =>
        Add(
            Panels.Section(
                "ТАБЛИЦА ЛИДЕРОВ",
                new Widget { ScrollView.Vertical(_recordsRoot), _outOfGroupLabel, _noRecordsLabel }
            )
        );

    public void Show(string? missionId, GroupInfo? group)
    {
        Visible = !string.IsNullOrWhiteSpace(missionId);
        var ranking = Rank(group?.Participants ?? [], missionId);
        _outOfGroupLabel.Visible = group is null;
        // A null group shows the out-of-group text, a group without times shows this one, and
        // otherwise the rows stand alone.
        _noRecordsLabel.Visible = group is not null && ranking is [];

        // Without this, rows of the previous call would stay above the new ones.
        _recordsRoot.DestroyChildren();
        foreach (var (index, (member, time)) in ranking.Index())
        {
            // Dividers go between rows, so three rows get two.
            if (index > 0)
                _recordsRoot.Add(new Divider());

            var row = new LeaderboardRecordView(isLeader: index == 0);
            row.Set((index + 1).ToString(CultureInfo.InvariantCulture), member.Name, time.ToRaceTimeString());
            _recordsRoot.Add(row);
        }
    }

    /// <summary>
    /// The null mission id hides the view, and the null group empties the ranking, which also
    /// clears the old rows.
    /// </summary>
    public void Hide() => Show(missionId: null, group: null);

    /// <summary>
    /// A member without a record gets a zero time, which the filter drops along with any time that
    /// is not positive. Equal times are ordered by name and then by user id, so the order does not
    /// depend on the input. Places follow the position: times of 61, 61 and 70 seconds are numbered
    /// 1, 2 and 3.
    /// </summary>
    private static List<(GroupMemberInfo Member, TimeSpan Time)> Rank(
        IEnumerable<GroupMemberInfo> members,
        string? missionId
    ) =>
        [
            .. members
                .Select(member =>
                    (Member: member, Time: member.TryGetBestRecord(missionId, out var best) ? best.LapTime : default)
                )
                .Where(entry => entry.Time > TimeSpan.Zero)
                .OrderBy(entry => entry.Time)
                .ThenBy(entry => entry.Member.Name, StringComparer.CurrentCulture)
                .ThenBy(entry => entry.Member.UserId),
        ];
}

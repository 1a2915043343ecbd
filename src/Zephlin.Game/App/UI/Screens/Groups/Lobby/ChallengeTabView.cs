/*
 * Shows the challenge of a group according to the user's role. Show sets the role-dependent
 * controls and the leaderboard, while SetMission fills in the name and picture separately, so a
 * picture can arrive later.
 */
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.Groups.Data;

namespace Zephlin.Scripts.UI;

/// <summary>The group's challenge mission beside its leaderboard.</summary>
public sealed partial class ChallengeTabView : BaseView
{
    public ChallengeTabView() => Add(Layout());

    public void Initialize(Context ctx)
    {
        OnClick(_changeCurrentChallengeButton, ctx.ChangeCurrentChallengeCommand);
        OnClick(_startMissionButton, ctx.StartMissionCommand);
    }

    public void Show(GroupInfo? group, int currentUserId, string? challengeMissionId)
    {
        // Null without a group, which is neither true nor false below, so both hints are hidden.
        var isCurator = group?.IsCurator(currentUserId);
        _changeCurrentChallengeButton.Visible = isCurator == true;
        _curatorHint.Visible = isCurator == true;
        _memberHint.Visible = isCurator == false;

        _leaderboardView.Show(group is null ? null : challengeMissionId, group);
        // Read after the leaderboard's Show, so the start button and the empty label follow its
        // new visibility.
        _startMissionButton.Interactable = _leaderboardView.Visible;
        _noChallengeLabel.Visible = !_leaderboardView.Visible;
        if (group is null)
            SetMission(mission: null, previewIcon: null);
    }

    public void Hide() => Show(group: null, currentUserId: 0, challengeMissionId: null);

    public void SetMission(MissionConfig? mission, Sprite? previewIcon)
    {
        // The parentheses matter: without them a null mission would skip OrDash and give null
        // instead of its result.
        _missionNameText.Text = (mission?.MissionName).OrDash();
        _missionImage.Show(mission is null ? null : previewIcon);
    }

    public readonly record struct Context(
        ReactiveCommand ChangeCurrentChallengeCommand,
        ReactiveCommand StartMissionCommand
    );
}

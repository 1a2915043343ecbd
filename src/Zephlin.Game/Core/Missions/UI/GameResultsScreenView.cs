/*
 * Shows the outcome, goals, figures and leaderboard of a finished run. A mission is filled in two
 * steps: UpdateMissionResults sets the outcome and goals when it ends, and ApplyPayload adds the
 * figures when the screen opens. A free flight gets everything from ApplyPayload. Initialize has
 * to come before either, since both use the functions in the context.
 */
using Zephlin.Scripts.App.UI.Elements;
using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.Framework.UI;
using Zephlin.Scripts.Groups.Data;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Missions.UI;

/// <summary>How a run ended, with its goals and its figures.</summary>
public sealed partial class GameResultsScreenView : BaseScreenView, IScreenWithPayload<GameResultsScreenPayload>
{
    public const string GOALS_TAB_ID = "Goals";
    public const string STATS_TAB_ID = "Stats";

    private const string SuccessText = "Миссия выполнена";
    private const string FailText = "Полёт не удался";

    private readonly TabsView _tabs;
    private Context _ctx;
    /// <summary>
    /// Kept so that RefreshLeaderboard can run again for the same mission when the groups change;
    /// null after a free flight.
    /// </summary>
    private string? _leaderboardMissionId;

    public GameResultsScreenView()
        : base(UIRootContainerType.Popups)
    {
        // Comes first, because Layout places _tabs in the dialog.
        _tabs = Tabs();
        Add(Layout());
    }

    public GameMode CurrentGameMode { get; private set; }

    public void Initialize(Context ctx)
    {
        _ctx = ctx;
        OnClick(_returnButton, ctx.ReturnButtonCommand);
        OnClick(_restartButton, ctx.RestartButtonCommand);
    }

    public void ApplyPayload(GameResultsScreenPayload payload)
    {
        // A mission's outcome is already in place by now, and calling ShowOutcome again would
        // clear its goals.
        if (payload.GameMode == GameMode.Sandbox)
            UpdateSandboxResults();
        UpdateStatistics(payload.Statistics);
        RefreshLeaderboard();
    }

    public void UpdateMissionResults(MissionProgressData progress, MissionConfig? missionConfig)
    {
        // Clears the previous run's goals, so it must come before the loop that adds the new ones.
        ShowOutcome(GameMode.Mission, progress.MissionId, progress.MissionStatus == Status.Completed);
        _timerResult.Text = progress.TotalTime.ToRaceTimeString();
        // Pairs goals by position and stops at the shorter list: three configured and two reported
        // give two rows. Without a config there are none. An objective that was not completed
        // shows as missed, whatever its status.
        foreach (var (config, objective) in (missionConfig?.Objectives ?? []).Zip(progress.Objectives))
            _goalsContainer.Add(
                new GoalLabelView().With(goal =>
                    goal.UpdateLabel(config.Description, objective.Status == Status.Completed)
                )
            );
    }

    /// <summary>
    /// Shows the failure mark and text, with no mission for the leaderboard.
    /// </summary>
    public void UpdateSandboxResults() => ShowOutcome(GameMode.Sandbox, missionId: null, success: false);

    public void UpdateStatistics(MapSessionStatistics? statistics)
    {
        // Done before the null check, so that a run without statistics does not keep the last
        // one's rows.
        ClearStatistics();
        if (statistics is null)
            return;

        var rows = SessionStatisticsRows.Of(statistics, _ctx.ResolveMissionName, _ctx.ResolveAssemblyName);
        foreach (var (name, value) in rows)
            _statsContainer.Add(new NameValueParameterLabelView(valueLines: 2).With(row => row.SetText(name, value)));
    }

    public void SetViewMode(GameMode gameMode)
    {
        var isMission = gameMode == GameMode.Mission;
        _timerResult.Visible = isMission;
        _sandboxTitle.Visible = !isMission;
        _tabs.SetTabVisible(GOALS_TAB_ID, isMission);
        // Opens the first tab that the mode leaves visible: the goals are hidden for a free
        // flight.
        _tabs.Initialize(isMission ? GOALS_TAB_ID : STATS_TAB_ID);
    }

    /// <summary>
    /// Asks for the group on each call, so a change of group shows at the next refresh.
    /// </summary>
    public void RefreshLeaderboard() => _leaderboardView.Show(_leaderboardMissionId, _ctx.ResolveCurrentGroup());

    public void ClearGoals() => _goalsContainer.DestroyChildren();

    public void ClearStatistics() => _statsContainer.DestroyChildren();

    /// <summary>
    /// The shared step for both modes. The mission id is stored before RefreshLeaderboard reads it.
    /// </summary>
    private void ShowOutcome(GameMode gameMode, string? missionId, bool success)
    {
        CurrentGameMode = gameMode;
        _leaderboardMissionId = missionId;
        SetViewMode(gameMode);
        _successContainer.Visible = success;
        _failureContainer.Visible = !success;
        _descriptionText.Text = success ? SuccessText : FailText;
        ClearGoals();
        RefreshLeaderboard();
    }

    /// <summary>
    /// The name functions may return null, which the rows show as a dash.
    /// </summary>
    public readonly record struct Context(
        ReactiveCommand ReturnButtonCommand,
        ReactiveCommand RestartButtonCommand,
        Func<string?, string?> ResolveMissionName,
        Func<string?, string?> ResolveAssemblyName,
        Func<GroupInfo?> ResolveCurrentGroup
    );
}

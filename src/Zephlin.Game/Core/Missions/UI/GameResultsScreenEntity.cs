/*
 * Connects the results screen to the game. When a mission ends, its outcome is written into the
 * view at once and a banner opens; the banner's callback then replaces it with the results, built
 * from the last session's statistics. The two buttons publish messages that finish or reset the
 * map.
 */
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Map.UI;
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.Groups;
using Zephlin.Scripts.UI;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Core.Missions.UI;

/// <summary>Presents the end of a run, and from there restarts the map or leaves it.</summary>
public sealed class GameResultsScreenEntity(
    UIRoot root,
    UINavigator navigator,
    MapContext map,
    IMessageProvider messages,
    IMissionsCatalog catalog,
    ProfileStatisticsService statistics,
    ConstructorContext constructor,
    GroupsContext groups
) : RunEndScreenEntity<GameResultsScreenView>(root, navigator, map)
{
    /// <summary>
    /// Lets only the first press of the button publish; cleared when a mission ends.
    /// </summary>
    private bool _returnRequested;

    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        // The names and the group are passed as functions, so the view looks them up when it shows
        // them and not when it is created.
        View.Initialize(
            new GameResultsScreenView.Context(
                ReturnButtonCommand: this.Command(Return),
                RestartButtonCommand: this.Command(Restart),
                ResolveMissionName: id => catalog.GetMission(id)?.MissionName,
                ResolveAssemblyName: id => constructor.GetAssemblyById(id)?.DisplayName,
                ResolveCurrentGroup: () => groups.UserGroup
            )
        );
        groups.Groups.Changed.Subscribe(_ => View.RefreshLeaderboard()).AddTo(this);
        messages.Listen<OnMissionCompletedEvent>(ended => OnMissionEnded(ended.Progress)).AddTo(this);
        messages.Listen<OnMissionFailedEvent>(ended => OnMissionEnded(ended.Progress)).AddTo(this);
    }

    private void OnMissionEnded(MissionProgressData progress)
    {
        _returnRequested = false;
        // Must come before the results open: ApplyPayload sets the outcome only for a free flight,
        // and the payload carries no goals.
        View.UpdateMissionResults(progress, catalog.GetMission(progress.MissionId));
        Navigator.ShowBanner(
            new SuccessFailureInfoPayload(progress.MissionStatus == Status.Completed, progress.TotalTime, ShowResults)
        );
    }

    private void ShowResults() => Navigator.ReplaceBannerWithResults(statistics, nameof(GameResultsScreenEntity));

    private void Return()
    {
        if (_returnRequested)
            return;

        _returnRequested = true;
        // A mission returns to the missions lobby; a free flight passes no route.
        var route =
            View.CurrentGameMode == GameMode.Sandbox
                ? null
                : new ScreenRoute<MissionsLobbyScreenView>(UIScreenOpenMode.Single);
        messages.Publish(new OnMapFinishedEvent(route));
    }

    private void Restart()
    {
        Close();
        messages.Publish(new OnMapResetRequestedEvent());
    }
}

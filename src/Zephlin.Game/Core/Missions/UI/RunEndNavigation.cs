using Zephlin.Scripts.Core.Map.UI;
using Zephlin.Scripts.UI;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Core.Missions.UI;

/// <summary>The two steps with which a mission and a free flight both end: a banner, then the results.</summary>
public static class RunEndNavigation
{
    public static void ShowBanner(this UINavigator navigator, SuccessFailureInfoPayload payload) =>
        navigator.OpenScreen<SuccessFailureInfoScreenView, SuccessFailureInfoPayload>(
            payload,
            UIScreenOpenMode.Overlay
        );

    /// <param name="caller">Named in the log when there is no session to show.</param>
    public static void ReplaceBannerWithResults(
        this UINavigator navigator,
        ProfileStatisticsService statisticsService,
        string caller
    )
    {
        navigator.CloseScreen<SuccessFailureInfoScreenView>();
        if (!statisticsService.TryGetLastSessionStatistics(out var gameMode, out var statistics))
        {
            Log.Error($"[{caller}] Last session statistics not found.");
            return;
        }

        navigator.OpenScreen<GameResultsScreenView, GameResultsScreenPayload>(
            new GameResultsScreenPayload(gameMode, statistics),
            UIScreenOpenMode.PushSingle
        );
    }
}

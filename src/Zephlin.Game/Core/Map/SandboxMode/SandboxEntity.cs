/*
 * Drives free flight from race messages and a check of the drone on each frame. A race start
 * leaves only its track visible; a finish pauses the map and shows a success banner, whose
 * callback FlyOn brings all tracks back and resumes. A drone that can no longer fly brings up a
 * failure banner that leads to the results. That banner comes once, until a map reset clears the
 * flag.
 */
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Core.Map.Race.Data;
using Zephlin.Scripts.Core.Map.UI;
using Zephlin.Scripts.Core.Missions.UI;
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.UI;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Core.Map;

/// <summary>Free flight: shows only the track being raced, celebrates its finish, and reports a crash.</summary>
public sealed class SandboxEntity : BaseDisposable, IDemandAutoResolve, IMapLifecycleListener
{
    private readonly UINavigator _navigator;
    private readonly MapContext _context;
    private readonly ITrackProvider _tracks;
    private readonly DroneApi _drone;
    private readonly ProfileStatisticsService _statistics;
    private bool _failureHandled;
    /// <summary>
    /// Follows the map's lifecycle callbacks; Celebrate executes the pause command but does not set
    /// this itself.
    /// </summary>
    private bool _paused;

    public SandboxEntity(
        IMessageProvider messages,
        UINavigator navigator,
        MapContext context,
        ITrackProvider tracks,
        DroneApi drone,
        ProfileStatisticsService statistics,
        FrameLoop loop
    )
    {
        _navigator = navigator;
        _context = context;
        _tracks = tracks;
        _drone = drone;
        _statistics = statistics;
        messages.Listen<OnRaceStartedEvent>(race => tracks.SetVisibleOnly(race.TrackId)).AddTo(this);
        messages.Listen<OnRaceFinishedEvent<SprintRaceResults>>(race => Celebrate(race.Results)).AddTo(this);
        messages.Listen<OnRaceFinishedEvent<LapsRaceResults>>(race => Celebrate(race.Results)).AddTo(this);
        loop.EveryFrame().Subscribe(_ => CheckFailure()).AddTo(this);
    }

    public void OnMapPause() => _paused = true;

    public void OnMapResume() => _paused = false;

    public Task OnMapResetAsync(CancellationToken cancellation)
    {
        _failureHandled = false;
        _tracks.SetAllVisible(true);
        return Task.CompletedTask;
    }

    private void Celebrate(RaceResults results)
    {
        // A finish that arrives during a pause shows no banner and issues no second pause.
        if (_paused)
            return;

        // ShowPauseMenu is false so that the pause menu stays closed while the banner is up.
        _context.PauseCommand.Execute(new MapPauseData(ShowPauseMenu: false));
        _navigator.ShowBanner(new SuccessFailureInfoPayload(Success: true, results.TotalTime, FlyOn));
    }

    private void FlyOn()
    {
        _tracks.SetAllVisible(true);
        _context.ResumeCommand.Execute();
        _navigator.CloseScreen<SuccessFailureInfoScreenView>();
    }

    private void CheckFailure()
    {
        // FlightDisabled can stay true for many frames, so without _failureHandled the banner
        // would be shown again on each of them.
        if (_paused || _failureHandled || !_drone.Status.FlightDisabled)
            return;

        _failureHandled = true;
        // Unlike a finish, a crash executes no pause command here, and it has no race time to
        // pass, hence zero.
        _navigator.ShowBanner(new SuccessFailureInfoPayload(Success: false, TimeSpan.Zero, ShowResults));
    }

    private void ShowResults() => _navigator.ReplaceBannerWithResults(_statistics, nameof(SandboxEntity));
}

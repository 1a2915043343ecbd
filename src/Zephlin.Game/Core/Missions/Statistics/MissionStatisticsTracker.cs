/*
 * Opens a statistics session when a mission starts and closes it when the mission is completed or
 * failed, then hands the figures to the statistics service. Losing flight in between only leaves a
 * failure source behind, which is used if the mission then fails.
 */
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>Measures each run of a mission. The mission's result closes the session, not the loss of flight.</summary>
public sealed class MissionStatisticsTracker : MapStatisticsTracker<MissionSessionStatistics>
{
    private string? _missionId;
    /// <summary>
    /// The last source reported during this session; reset when a session starts, so that it cannot
    /// explain a later run's failure.
    /// </summary>
    private string _latchedFailureSource = FailureSource.None;

    public MissionStatisticsTracker(
        IMessageProvider messages,
        DroneApi drone,
        ProfileStatisticsService statisticsService
    )
        : base(messages, drone, statisticsService)
    {
        messages.Listen<OnMissionStartedEvent>(OnMissionStarted).AddTo(this);
        messages.Listen<OnMissionCompletedEvent>(_ => Finish(Status.Completed, FailureSource.None)).AddTo(this);
        messages.Listen<OnMissionFailedEvent>(_ => Finish(Status.Failed, ResolveFailureSource())).AddTo(this);
    }

    protected override GameMode SessionGameMode => GameMode.Mission;

    protected override void OnSessionStarted(MissionSessionStatistics statistics)
    {
        _latchedFailureSource = FailureSource.None;
        statistics.MissionId = _missionId;
        statistics.MissionStatus = Status.Running;
    }

    protected override void HandleFlightDisabled(string failureSource) => _latchedFailureSource = failureSource;

    private void OnMissionStarted(OnMissionStartedEvent started)
    {
        // Set before StartSession, so that OnSessionStarted copies the new id and not the previous
        // mission's.
        _missionId = started.Progress.MissionId;
        StartSession().MissionId = _missionId;
        StatisticsService.RegisterMissionStart();
    }

    /// <summary>
    /// The drone's present source wins, then the latched one, for a drone that no longer reports
    /// any. With neither, the drone was not the cause and the objective is blamed.
    /// </summary>
    private string ResolveFailureSource() =>
        Drone.Status.FailureSource is not FailureSource.None ? Drone.Status.FailureSource
        : _latchedFailureSource is not FailureSource.None ? _latchedFailureSource
        : FailureSource.FailedObjective;

    private void Finish(Status status, string failureSource)
    {
        // With no session to close, nothing is sent to the service.
        if (CloseSession(failureSource) is not { } statistics)
            return;

        statistics.MissionStatus = status;
        StatisticsService
            .CompleteMission(statistics)
            .Forget(error => Log.Error($"[MissionStatisticsTracker] Complete mission statistics failed: {error}"));
    }
}

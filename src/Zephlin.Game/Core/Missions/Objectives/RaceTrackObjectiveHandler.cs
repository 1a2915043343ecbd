/*
 * Mirrors the progress of one track's race into the objective and completes it at the finish.
 */
using Zephlin.Scripts.Core.Map.Race;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>Follows the race on its track, and is met at the finish.</summary>
public sealed class RaceTrackObjectiveHandler(RaceTrackMissionObjectiveConfig config, RaceContext race, TrackData track)
    : BaseMissionObjectiveHandler<RaceTrackMissionObjectiveConfig>(config)
{
    public override void Start()
    {
        base.Start();
        SetProgress(0, track.ProgressTotal);
        // Subscribed after base.Start, because OnRaceProgress drops whatever arrives while the
        // objective is not running.
        race.CurrentActiveTrackProgress.Subscribe(OnRaceProgress).AddTo(this);
    }

    private void OnRaceProgress(RaceProgressData progress)
    {
        if (!IsRunning || progress.TrackId != track.Id)
            return;

        SetProgress(progress.CurrentValue, progress.TotalValue);
        // The finished state alone is not enough: the value must have reached the total too.
        CompleteIf(progress.State == RaceState.Finished && progress.CurrentValue >= progress.TotalValue);
    }
}

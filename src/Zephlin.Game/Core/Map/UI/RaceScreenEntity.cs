/*
 * Feeds the race display. Once the view exists, the progress and timer streams write straight into
 * it, while messages open it when a race starts and close it when a sprint or a lap race finishes.
 */
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Core.Map.Race.Data;
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Map.UI;

/// <summary>Presents the race's clock and count from its start to its finish.</summary>
public sealed class RaceScreenEntity(
    UIRoot root,
    UINavigator navigator,
    IMessageProvider messages,
    RaceContext race,
    IRaceTimer timer
) : BaseUIEntity<RaceScreenView>(root, navigator)
{
    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        race.CurrentActiveTrackProgress.Subscribe(View.UpdateProgress).AddTo(this);
        timer.Timer.Subscribe(View.UpdateTimer).AddTo(this);
        messages.Listen<OnRaceStartedEvent>(OnRaceStarted).AddTo(this);
        messages.Listen<OnRaceFinishedEvent<SprintRaceResults>>(_ => Close()).AddTo(this);
        messages.Listen<OnRaceFinishedEvent<LapsRaceResults>>(_ => Close()).AddTo(this);
    }

    private void OnRaceStarted(OnRaceStartedEvent started)
    {
        // Picks the laps or gates caption before the screen opens, so it does not open with the
        // caption of the previous race.
        View.UpdateView(started.TrackData);
        Navigator.OpenScreen<RaceScreenView>(UIScreenOpenMode.Overlay);
    }
}

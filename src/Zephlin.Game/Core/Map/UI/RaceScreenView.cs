using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Map.UI;

/// <summary>The running time, above the gates passed in a sprint or the laps flown.</summary>
public sealed class RaceScreenView : BaseScreenView
{
    private readonly Readout _timerText = new(Theme.HudNumber);
    private readonly Label _unitText = new("", Theme.HudText);
    private readonly Label _countText = new("", Theme.HudText);

    public RaceScreenView()
        : base(UIRootContainerType.HUD) =>
        Add(
            new Column { _timerText.Centered(), new Row(Gap.Small) { _unitText, _countText }.Centered() }
                .Spaced(Gap.Wide)
                .Aligned(Align.Center, Align.Start)
        );

    public void UpdateView(TrackData track) => _unitText.Text = track.RaceType == RaceType.Laps ? "КРУГИ" : "ВОРОТА";

    public void UpdateProgress(RaceProgressData progress)
    {
        _countText.Text = $"{progress.CurrentValue}/{progress.TotalValue}";

        // The stopwatch keeps the time of a race that a restart has cut short.
        if (progress.State == RaceState.NotStarted)
            UpdateTimer(TimeSpan.Zero);
    }

    public void UpdateTimer(TimeSpan time) => _timerText.Set(time, StringExtensions.RaceTimeFormat);
}

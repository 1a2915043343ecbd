using System.Globalization;
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Map.UI;

/// <summary>The running time, above the gates passed in a sprint or the laps flown.</summary>
public sealed class RaceScreenView : BaseScreenView
{
    private const int MaxCountLength = 24;

    private readonly Readout _timerText = new(Theme.HudNumber);

    // One caption for each kind of race, shown in turn: a label given a new text in flight would allocate.
    private readonly Label _lapsText = new Label("КРУГИ", Theme.HudText).Hidden();
    private readonly Label _gatesText = new Label("ВОРОТА", Theme.HudText).Hidden();
    private readonly Readout _countText = new(Theme.HudText);

    public RaceScreenView()
        : base(UIRootContainerType.HUD) =>
        Add(
            new Column { _timerText.Centered(), new Row(Gap.Small) { _lapsText, _gatesText, _countText }.Centered() }
                .Spaced(Gap.Wide)
                .Aligned(Align.Center, Align.Start)
        );

    public void UpdateView(TrackData track)
    {
        _lapsText.Visible = track.RaceType == RaceType.Laps;
        _gatesText.Visible = !_lapsText.Visible;
    }

    public void UpdateProgress(RaceProgressData progress)
    {
        Span<char> count = stackalloc char[MaxCountLength];
        count.TryWrite(CultureInfo.InvariantCulture, $"{progress.CurrentValue}/{progress.TotalValue}", out var length);
        _countText.Set(count[..length]);

        // The stopwatch keeps the time of a race that a restart has cut short.
        if (progress.State == RaceState.NotStarted)
            UpdateTimer(TimeSpan.Zero);
    }

    public void UpdateTimer(TimeSpan time) => _timerText.Set(time, StringExtensions.RaceTimeFormat);
}

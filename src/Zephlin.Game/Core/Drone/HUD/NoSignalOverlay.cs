/*
 * Draws a new set of random streaks at each paint, so the static changes whenever the overlay is
 * repainted.
 */
namespace Zephlin.Scripts.Core.Drone;

/// <summary>What the goggles show without a picture: streaks of static on black.</summary>
public sealed class NoSignalOverlay : Widget
{
    private const int Streaks = 260;
    private const float LongestStreak = 220;
    private const float StreakHeight = 3;

    /// <summary>
    /// The fixed seed repeats the same sequence for each new overlay, but it runs on from paint to
    /// paint.
    /// </summary>
    private readonly Random _random = new(1);

    public NoSignalOverlay()
    {
        Background = Color.Black;
        Add(new Label("НЕТ СИГНАЛА", Theme.HudHeading).Centered());
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        for (var i = 0; i < Streaks; i++)
        {
            var center = Bounds.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
            // Multiplying two random numbers favours short streaks: the average is 55, a quarter
            // of the longest.
            var size = new Vector2(LongestStreak * _random.NextSingle() * _random.NextSingle(), StreakHeight);
            painter.Fill(Rect.Around(center, size), Theme.Text.WithAlpha(0.3f * _random.NextSingle()));
        }
    }
}

/*
 * Flips IsOn when activated and draws the switch beside its caption. OnActivated changes the state
 * at once and raises Changed, while _knob follows over the next frames and drives both the knob's
 * position and the track's colour. Code that sets IsOn gets the same slide but no event.
 */
namespace Zephlin.Engine.UI;

/// <summary>An on-off switch, at the right of its caption if it has one.</summary>
public sealed class Toggle : Control
{
    private static readonly Vector2 TrackSize = new(64, 36);

    private readonly Subject<bool> _changed = new();
    /// <summary>
    /// Runs from 0 for off to 1 for on.
    /// </summary>
    private float _knob;

    public Toggle(string caption = "")
    {
        Height = Theme.ControlHeight;
        // The right padding keeps the caption clear of the track, which is painted there and is
        // not a child.
        Padding = new Insets(0, 0, TrackSize.X + (caption == "" ? 0 : Gap.Medium), 0);
        Add(new Label(caption));
    }

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public bool IsOn { get; set; }

    /// <summary>Fires when the pilot switches it.</summary>
    public Observable<bool> Changed => _changed;

    protected override void OnActivated() => _changed.OnNext(IsOn = !IsOn);

    /// <summary>
    /// Starts at the final position, so a switch that is already on does not slide when it appears.
    /// </summary>
    protected override void OnShown() => _knob = IsOn ? 1 : 0;

    protected override void OnFrame()
    {
        // The base call advances HoverBlend, which Paint needs.
        base.OnFrame();
        _knob = Scalar.MoveTowards(_knob, IsOn ? 1 : 0, Host.Clock.UnscaledDeltaTime / Theme.HoverSeconds);
    }

    protected override void Paint(Painter painter)
    {
        var track = Rect.Around(new Vector2(Bounds.Right - TrackSize.X / 2, Bounds.Center.Y), TrackSize);
        var radius = TrackSize.Y / 2;
        var off = Color.Lerp(Theme.Line, Theme.QuietText, HoverBlend / 3);
        painter.Fill(track, Color.Lerp(off, Color.Lerp(Theme.Accent, Theme.AccentHovered, HoverBlend), _knob), radius);
        // The track is 64 by 36, so the radius is 18 and the knob's centre travels from 18 to 46.
        var knob = new Vector2(Scalar.Lerp(track.X + radius, track.Right - radius, _knob), track.Center.Y);
        painter.Disc(knob, radius - (IsPressed ? 6 : 4), Theme.Text);
    }
}

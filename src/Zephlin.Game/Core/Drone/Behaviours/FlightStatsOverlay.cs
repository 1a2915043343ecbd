/*
 * Shows the telemetry as a column with one line of text per figure and rewrites the lines on each
 * frame. The Lines table pairs a name with a getter, the readouts are created from it in the same
 * order, and OnFrame joins the two by position. A new figure therefore needs only a new row in
 * Lines.
 */
using System.Globalization;

namespace Zephlin.Scripts.Core;

/// <summary>The whole telemetry as text, for whoever tunes a drone.</summary>
public sealed class FlightStatsOverlay : BaseView
{
    private const float BoxWidth = 420;

    /// <summary>
    /// IFormattable lets numbers and vectors share one format; the horizon's rotation is passed as
    /// a Vector4 to fit.
    /// </summary>
    private static readonly (string Name, Func<FlightStats, IFormattable> Read)[] Lines =
    [
        ("Heading", stats => stats.Heading),
        ("TurnRate", stats => stats.TurnRate),
        ("Altitude", stats => stats.Altitude),
        ("Pitch", stats => stats.Pitch),
        ("Roll", stats => stats.Roll),
        ("Speed", stats => stats.Speed),
        ("AbsSpeed", stats => stats.AbsSpeed),
        ("HorizonPitch", stats => stats.HorizonPitch),
        ("HorizonRoll", stats => stats.HorizonRoll.AsVector4()),
        ("VV", stats => stats.VV),
        ("HV", stats => stats.HV),
        ("GForce", stats => stats.GForce),
        ("AOA", stats => stats.Alpha),
        ("AOS", stats => stats.Beta),
        ("GlidePath", stats => stats.GlidePath),
    ];

    private readonly FlightStats _stats;
    private readonly Readout[] _readouts = Array.ConvertAll(Lines, _ => new Readout(Theme.Small));

    public FlightStatsOverlay(FlightStats stats)
    {
        _stats = stats;
        var box = new Column(Gap.Tiny) { new Label("Drone Stats", Theme.Strong) };
        foreach (var readout in _readouts)
            box.Add(readout);
        Add(
            box.Filled(Theme.Scrim)
                .Padded(Gap.Medium)
                .Spaced(Gap.Medium)
                .Sized(BoxWidth)
                .Aligned(Align.Start, Align.Center)
        );
    }

    protected override void OnFrame()
    {
        // The invariant culture keeps the decimal point on any machine: 12.34 shows as "Speed:
        // 12.3".
        foreach (var (readout, (name, read)) in _readouts.Zip(Lines))
            readout.Text = $"{name}: {read(_stats).ToString("F1", CultureInfo.InvariantCulture)}";
    }
}

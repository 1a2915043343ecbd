/*
 * Builds a polyline through a track's checkpoints once, in Initialize; after that Show and Hide
 * only switch the renderer, and do nothing if there is none.
 */
namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>A plainer path than <see cref="SplineTrackPathView"/>: straight lines from checkpoint to checkpoint.</summary>
public sealed class LineRendererTrackPathView(LineRenderer? lineRenderer = null) : Component, ITrackPathView
{
    private LineRenderer? _lineRenderer = lineRenderer;

    public float HeightOffset { get; init; } = 0.1f;

    public void Initialize(TrackBehaviour track)
    {
        _lineRenderer ??= Object.Get<LineRenderer>();
        var data = track.Data;
        if (data.Count < 2)
            return;

        // A lap track repeats its first checkpoint to close the line: with 4 checkpoints i runs
        // from 0 to 4, and 4 % 4 gives 0 again.
        var count = data.RaceType == RaceType.Laps ? data.Count + 1 : data.Count;
        _lineRenderer?.Points = [
            .. Enumerable.Range(0, count).Select(i => data[i % data.Count].Position + Vector3.UnitY * HeightOffset),
        ];
    }

    public void Show() => _lineRenderer?.Enabled = true;

    public void Hide() => _lineRenderer?.Enabled = false;
}

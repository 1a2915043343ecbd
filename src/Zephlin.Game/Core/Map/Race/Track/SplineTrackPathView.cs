/*
 * Extrudes a tube along a spline through the checkpoints and hangs it on a child of the track's
 * object. Initialize has to come first, since it stores the track that GenerateTrackMesh reads; a
 * later call to GenerateTrackMesh replaces the earlier child. Show and Hide switch that child, and
 * do nothing while no mesh has been built.
 */
using Zephlin.Engine.Splines;

namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>A tube along a smooth curve through a track's checkpoints. It belongs on the track's own object.</summary>
public sealed class SplineTrackPathView(Material trackMaterial) : Component, ITrackPathView
{
    private TrackBehaviour _track = null!;
    private SceneObject? _trackMeshObject;

    public float Radius { get; init; } = 0.5f;
    public int Sides { get; init; } = 12;
    public int SegmentsBetweenCheckpoints { get; init; } = 10;

    /// <summary>The length of a knot's tangents, as a share of the way between its two neighbours.</summary>
    public float Tension { get; init; } = 0.5f;

    public void Initialize(TrackBehaviour track)
    {
        _track = track;
        GenerateTrackMesh();
    }

    public void Show() => _trackMeshObject?.Active = true;

    public void Hide() => _trackMeshObject?.Active = false;

    public void GenerateTrackMesh()
    {
        if (_track.Data.Count < 2)
        {
            Log.Warning("Not enough checkpoints to generate spline track");
            return;
        }

        _trackMeshObject?.Destroy();
        _trackMeshObject = Object.AddChild($"{_track.Object.Name}_SplineTrack");
        var spline = _trackMeshObject.Add(new SplineContainer(CreateSplineWithTension())).Spline;
        // Segments grow with the curves: 10 for each of 4 curves gives 40, and Max keeps at least
        // one when the product is 0.
        var tube = spline.ExtrudeTube(Radius, Sides, Math.Max(1, SegmentsBetweenCheckpoints * spline.CurveCount));
        _trackMeshObject.Add(new MeshRenderer(tube, trackMaterial) { CastsShadows = false });
    }

    private Spline CreateSplineWithTension()
    {
        var data = _track.Data;
        // Checkpoint positions are in world space, but the mesh hangs beneath the track's object,
        // so they are converted to its local space.
        var points = Enumerable.Range(0, data.Count).Select(i => _track.Object.ToLocal(data[i].Position));
        // A lap track closes only from three checkpoints up; with two it stays an open curve.
        return Spline.Through([.. points], closed: data is { RaceType: RaceType.Laps, Count: >= 3 }, Tension);
    }
}

using Zephlin.Scripts.Extensions;

namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>A race track of a map: checkpoints in order, and the line through them.</summary>
/// <param name="id">Unique among all maps: missions name the track by it, and best times are stored under it.</param>
public sealed class TrackBehaviour(
    string id,
    RaceType type,
    SpawnPointBehaviour spawnPoint,
    SplineTrackPathView pathView
) : Component
{
    private IReadOnlyList<CheckpointBehaviour> _checkpoints = [];

    public int TotalLaps { get; init; }

    /// <summary>The checkpoints in order. Without them the track takes those of its object's direct children.</summary>
    public IReadOnlyList<CheckpointBehaviour>? Checkpoints { private get; init; }

    public TrackData Data { get; private set; } = null!;
    public SpawnPointData SpawnPoint => spawnPoint.GetPointData();
    public ITrackPathView PathView => pathView;

    public void Initialize()
    {
        _checkpoints = Checkpoints ?? Object.GetAllComponentsInChildren<CheckpointBehaviour>(recursive: false);
        List<CheckpointData> points = [];
        foreach (var (index, checkpoint) in _checkpoints.Index())
        {
            checkpoint.Initialize(index, this);
            points.Add(new CheckpointData(index, checkpoint.Object.Position));
        }
        if (points.Count == 0)
            Log.Error("Track has no checkpoints!");

        Data = new TrackData(id, type, points, TotalLaps);
        pathView.Initialize(this);
        pathView.Hide();
    }

    /// <summary>A hidden checkpoint is neither seen nor felt, and reports nothing.</summary>
    public void SetVisible(bool visible)
    {
        foreach (var checkpoint in _checkpoints)
            checkpoint.Object.Active = visible;
    }
}

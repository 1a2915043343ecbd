namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>One checkpoint of a track. Its object carries the trigger collider and the tag <see cref="Tag"/>.</summary>
public sealed class CheckpointBehaviour : Component
{
    public const string Tag = "Checkpoint";

    private TrackBehaviour _track = null!;

    public int OrderIndex { get; private set; }
    public TrackData TrackData => _track.Data;

    public void Initialize(int orderIndex, TrackBehaviour track)
    {
        OrderIndex = orderIndex;
        _track = track;
    }
}

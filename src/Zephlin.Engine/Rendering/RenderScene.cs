namespace Zephlin.Engine.Rendering;

/// <summary>What there is to draw. Visuals enter and leave it as they are enabled and disabled.</summary>
public sealed class RenderScene
{
    private readonly List<Visual> _visuals = [];
    private readonly List<Visual> _parked = [];

    public IReadOnlyList<Visual> Visuals => _visuals;

    /// <summary>
    /// The visuals that were switched off but not destroyed. A renderer may keep what it derived from them, so that
    /// one switched on again in flight costs nothing.
    /// </summary>
    public IReadOnlyList<Visual> Parked => _parked;

    /// <summary>Changes whenever a visual enters or leaves, so that a renderer can keep what it derived.</summary>
    public int Revision { get; private set; }

    /// <summary>The first enabled camera.</summary>
    public Camera? MainCamera => _visuals.OfType<Camera>().FirstOrDefault();

    public RenderQuality Quality { get; set; } = RenderQuality.Levels[1];

    /// <summary>Multiplies the render scale of the cameras that allow dynamic resolution.</summary>
    public float BufferScale { get; set; } = 1;

    /// <summary>The share of the render scale that the adaptive scale has settled on, set by the renderer.</summary>
    public float AdaptiveFactor { get; set; } = 1;

    /// <summary>The last drawn frame's figures, set by the renderer.</summary>
    public RenderCounters Counters { get; set; }

    internal void Add(Visual visual)
    {
        _parked.Remove(visual);
        _visuals.Add(visual);
        Revision++;
    }

    internal void Remove(Visual visual)
    {
        _visuals.RemoveAt(_visuals.LastIndexOf(visual));
        _parked.Add(visual);
        Revision++;
    }

    internal void Forget(Visual visual)
    {
        if (_parked.Remove(visual))
            Revision++;
    }
}

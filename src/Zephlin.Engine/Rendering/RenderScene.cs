namespace Zephlin.Engine.Rendering;

/// <summary>What there is to draw. Visuals enter and leave it as they are enabled and disabled.</summary>
public sealed class RenderScene
{
    private readonly List<Visual> _visuals = [];

    public IReadOnlyList<Visual> Visuals => _visuals;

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
        _visuals.Add(visual);
        Revision++;
    }

    internal void Remove(Visual visual)
    {
        _visuals.RemoveAt(_visuals.LastIndexOf(visual));
        Revision++;
    }
}

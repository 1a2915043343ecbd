namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>One cascade: a square of the sun's view around the camera, with a margin that the camera may roam in.</summary>
/// <param name="reachMetres">It serves what is nearer to the camera than this.</param>
/// <param name="frames">Over how many frames it is redrawn when there is no hurry.</param>
internal sealed class ShadowTile(float reachMetres, int frames)
{
    private const float MarginShare = 0.3f;

    public float ReachMetres { get; } = reachMetres;

    public float MarginMetres => ReachMetres * MarginShare;

    public float RadiusMetres => ReachMetres + MarginMetres;

    public int Frames { get; } = frames;

    /// <summary>What the finished map was drawn from.</summary>
    public Drawing? Shown { get; set; }

    /// <summary>The map that is being drawn, and the share of it to draw next.</summary>
    public (Drawing Drawing, Slice Slice)? Pending { get; set; }

    /// <param name="Center">In the sun's axes, on a whole texel, so that edges keep still from one map to the next.</param>
    public readonly record struct Drawing(Vector3 Eye, Vector3 Center, int CastersHash);
}

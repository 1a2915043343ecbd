using System.Runtime.CompilerServices;
using Zephlin.Content.Props;

namespace Zephlin.Content.Maps;

public sealed partial class Site
{
    private const float TreeClearanceMetres = 10;
    private const float SteepestWoodedSlope = 0.9f;

    private static readonly Color TreeShade = Color.Hex(0x2A4020).WithAlpha(0.6f);

    private readonly Dictionary<TreeKind, List<Placement>> _trees = [];
    private readonly List<(Spot From, Spot To)> _clearings = [];

    /// <param name="floor">The height of the rock that it grows on.</param>
    public void Tree(TreeKind kind, Spot at, float scale = 1, float floor = 0)
    {
        // Sunk a little, so that on a slope no side of the trunk is in the air.
        var foot = at.On(Ground.Heights, floor - 0.3f * scale);
        var light = 0.8f + 0.2f * Random.NextSingle();
        var warmth = 0.82f + 0.18f * Random.NextSingle();
        var placement = new Placement(foot, Random.Next(360), scale, new Color(light * warmth, light, light * 0.92f));
        _trees.TryAdd(kind, []);
        _trees[kind].Add(placement);
        if (foot.Length() < _boundsMetres + kind.Near.Bounds.Size.X * scale)
        {
            using (_props.At(foot, Rotations.Yaw(placement.YawDegrees)))
                kind.AddSolids(_props, scale);
        }
        Ground.Stain(TreeShade, at, at, kind.Near.Bounds.Size.X * 0.7f * scale);
    }

    /// <summary>A planted row, never quite even.</summary>
    public void TreeLine(TreeKind kind, Spot from, Spot to, float spacing)
    {
        var steps = MathF.Ceiling(from.DistanceTo(to) / spacing);
        for (var i = 0; i <= steps; i++)
        {
            Spot spot = Vector2.Lerp(from.Point, to.Point, i / steps) + RandomOffset() * spacing / 5;
            if (!Ground.IsBare(spot))
                Tree(kind, spot, 0.8f + 0.4f * Random.NextSingle());
        }
    }

    /// <summary>Scatters trees, clear of the paving, props, tracks and targets' paths that were laid before.</summary>
    /// <param name="spacing">The distance between trees where the wood is thickest.</param>
    /// <param name="densityAt">From 0 (none) to 1.</param>
    public void Wood(TreeKind kind, float radius, float spacing, Func<Spot, float> densityAt, float scale = 1)
    {
        for (var z = -radius; z < radius; z += spacing)
        for (var x = -radius; x < radius; x += spacing)
        {
            Spot spot = new Vector2(x, z) + RandomOffset() * spacing * 0.45f;
            if (spot.Point.Length() < radius && Random.NextSingle() < densityAt(spot) && CanGrowAt(spot))
                Tree(kind, spot, scale * (0.75f + 0.55f * Random.NextSingle()));
        }
    }

    /// <summary>Leaves a ride through the woods that are scattered afterwards.</summary>
    public void KeepTreesFrom(Spot from, Spot to) => _clearings.Add((from, to));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool CanGrowAt(Spot spot)
    {
        foreach (var (from, to) in _clearings)
        {
            if (spot.DistanceTo(from, to) < TreeClearanceMetres)
                return false;
        }

        return !Ground.IsBare(spot) && Ground.SlopeAt(spot) < SteepestWoodedSlope;
    }

    private Vector2 RandomOffset() => new Vector2(Random.NextSingle(), Random.NextSingle()) * 2 - Vector2.One;
}

using Zephlin.Content.Props;

namespace Zephlin.Content.Maps;

/// <summary>
/// What a map is laid out on. Places are <see cref="Spot"/>s, heights are metres above the ground there, and headings
/// are degrees clockwise from north.
/// </summary>
public sealed partial class Site
{
    // Far enough past the bounds for the rim of any prop whose centre lies outside them.
    private const float ReachMarginMetres = 30;

    private readonly PropBuilder _props;
    private readonly float _boundsMetres;
    private readonly List<Viewpoint> _views = [];

    internal Site(Ground ground, float boundsMetres)
    {
        Ground = ground;
        _boundsMetres = boundsMetres;
        _props = new PropBuilder(ground.Heights, boundsMetres + ReachMarginMetres);
    }

    public Ground Ground { get; }

    public Random Random => _props.Random;

    /// <param name="turn">Degrees clockwise. Unturned, a prop's front faces south.</param>
    public void Place(Prop prop, Spot at, float turn = 0) => Place(prop, at.On(Ground.Heights), turn);

    /// <summary>Places what does not stand on the ground, such as a bridge or a boat: y is above the map's origin.</summary>
    public void Place(Prop prop, Vector3 origin, float turn = 0)
    {
        using (_props.At(origin, Rotations.Yaw(turn)))
            prop(_props);
        KeepTreesFrom((origin.X, origin.Z), (origin.X, origin.Z));
    }

    public void Run(LinearProp prop, Spot from, Spot to) =>
        Place(builder => prop(builder, from.DistanceTo(to)), from, from.HeadingTo(to));

    public void RunThrough(LinearProp prop, params Spot[] corners)
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            Run(prop, from, to);
    }

    /// <summary>Places copies at even steps, the first and the last on the given spots.</summary>
    public void Row(Prop prop, Spot from, Spot to, int count, float turn = 0)
    {
        for (var i = 0; i < count; i++)
            Place(prop, Vector2.Lerp(from.Point, to.Point, i / (count - 1f)), turn);
    }

    /// <summary>Names a view; the map's first is its picture. Both points are (x, height above the ground, z).</summary>
    public void View(string name, Vector3 from, Vector3 at, float fieldOfView = 55) =>
        _views.Add(new Viewpoint(name, AboveGround(from), AboveGround(at), fieldOfView));

    internal MapLayout Finish() =>
        new()
        {
            Ground = Ground,
            BoundsMetres = _boundsMetres,
            Scenery = _props.Build(),
            Woods = [.. _trees.Select(pair => (pair.Key, pair.Value.ToArray()))],
            Spawns = _spawns,
            Tracks = _tracks,
            Targets = _targets,
            Delivery = _delivery,
            Views = _views,
        };

    private Vector3 AboveGround(Vector3 point) => new Spot(point.X, point.Z).On(Ground.Heights, point.Y);
}

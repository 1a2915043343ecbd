/*
 * Carries the result of Site.Finish, which MapPlan keeps and adds to each scene that it builds.
 * AddTo turns the shared data into that scene's objects: land, scenery and woods first, then
 * spawns, tracks and targets, and last the context through which the scene's parts are reached.
 */
using Zephlin.Content.Maps.Courses;
using Zephlin.Content.Props;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Map.Capturing;
using Zephlin.Scripts.Core.Map.Delivery;
using Zephlin.Scripts.Core.Map.Race;

namespace Zephlin.Content.Maps;

/// <summary>A map laid out: everything that its scenes share, and what missions may name in it.</summary>
public sealed class MapLayout
{
    // Keeps the arrow clear of the figures that the HUD has along every edge.
    private const float IndicatorInset = 192;

    public required Ground Ground { get; init; }
    public required float BoundsMetres { get; init; }
    public required IReadOnlyList<SpawnPlan> Spawns { get; init; }
    public required IReadOnlyList<TrackPlan> Tracks { get; init; }

    /// <summary>In the order of their ids.</summary>
    public required IReadOnlyList<TargetPlan> Targets { get; init; }

    /// <summary>
    /// Null on a map without a delivery area; the delivery context is then given null.
    /// </summary>
    public required DeliveryPlan? Delivery { get; init; }
    public required IReadOnlyList<Viewpoint> Views { get; init; }
    public required Model Scenery { get; init; }
    public required IReadOnlyList<(TreeKind Kind, Placement[] Trees)> Woods { get; init; }

    internal void AddTo(SceneObject root)
    {
        Ground.AddTo(root);
        var scenery = root.AddChild(nameof(Scenery));
        Scenery.AddTo(scenery);
        foreach (var (kind, trees) in Woods)
            scenery.Add(new Forest(kind.Near, kind.Far, Trees.Foliage, trees));

        // ToLookup runs the lazy Select at once, so the spawn points exist before a track asks for
        // its own. A track needs a spawn with its exact id, or First throws; Site.Track lays one
        // for each.
        var spawns = Spawns.Select(spawn => spawn.AddTo(root)).ToLookup(point => point.SpawnId);
        foreach (var track in Tracks)
            track.AddTo(root, spawns[track.Id].First());
        foreach (var target in Targets)
            target.AddTo(root);

        var context = root.AddChild(nameof(MapSceneContext));
        // The initialiser runs before the outer Add, so the bounds and the capture and delivery
        // contexts join the object before the context that refers to them.
        context.Add(
            new MapSceneContext
            {
                DronesContainer = root.AddChild("Drones"),
                Bounds = context.Add(new MapBounds(BoundsMetres)),
                CaptureContext = context.Add<CaptureMapSceneContext>(),
                DeliveryContext = context.Add(new DeliveryMapSceneContext(Delivery?.AddTo(root))),
                RaceCheckpointIndicator = root.AddChild("Indicator")
                    .Add(new RaceCheckpointIndicator { EdgeOffset = IndicatorInset }),
            }
        );
    }
}

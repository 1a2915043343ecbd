/*
 * Casts rays through the map to choose a velocity: straight to the goal, level until above it, or
 * straight up. It remembers no path and decides afresh on each call from the helm's predicted
 * position, so callers ask every frame.
 */
using Zephlin.Content.Props;
using Zephlin.Playtest.Driving;

namespace Zephlin.Playtest.Piloting;

/// <summary>Finds the way across a map: straight where it is clear, and otherwise over the top.</summary>
internal sealed class Lookout(GameDriver game, Helm helm)
{
    private const float MostSpeed = 8;
    private const float ClearanceMetres = 0.9f;
    private const float HeadroomMetres = 2;

    /// <summary>
    /// One ray along the middle and two rings around it, 0.45 and 0.9 metres out, stand for the
    /// drone's width with room to spare.
    /// </summary>
    private static readonly Vector3[] Bundle =
    [
        Vector3.Zero,
        .. Structures.Around(ClearanceMetres / 2, count: 5),
        .. Structures.Around(ClearanceMetres, count: 12),
    ];

    private readonly SceneObject _drone = game.Drone.Object;

    /// <summary>The velocity that leads to a point.</summary>
    /// <param name="drift">The point's own velocity.</param>
    public Vector3 WayTo(Vector3 goal, Vector3 drift = default)
    {
        var position = helm.Motion.Position;
        var below = position - Vector3.UnitY * HeadroomMetres;
        var abreast = goal with { Y = position.Y };
        // The level way must also be clear 2 metres lower; until it is, the drone keeps rising
        // instead of skimming an obstacle's top.
        var velocity =
            IsClear(position, goal) ? helm.Towards(goal) + drift
            : position.Y > goal.Y && IsClear(position, abreast) && IsClear(below, goal with { Y = below.Y })
                ? helm.Towards(abreast) + drift
            : Vector3.UnitY * MostSpeed;
        return velocity.NoLongerThan(MathF.Min(MostSpeed, helm.CruiseSpeed)).Unhurried();
    }

    private bool IsClear(Vector3 from, Vector3 to)
    {
        var (way, physics) = (to - from, game.Host.Physics);
        var across = Rotations.Looking(way) * Rotations.Euler(90, 0, 0);
        return !Bundle.Any(offset =>
            physics.Raycast(from + across.Rotate(offset), way, way.Length(), out _, Layers.Default, _drone)
        );
    }
}

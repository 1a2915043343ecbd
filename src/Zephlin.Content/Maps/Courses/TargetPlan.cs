using Zephlin.Content.Props;
using Zephlin.Engine.Splines;
using Zephlin.Scripts.Core.Map.Capturing.Configs;
using Zephlin.Scripts.Core.Map.Capturing.Target;

namespace Zephlin.Content.Maps.Courses;

/// <summary>A target for the net: a parcel that waits at one point, or a stray drone that loops through several.</summary>
/// <param name="Speed">Metres a second on the straights.</param>
public sealed record TargetPlan(float Kilograms, IReadOnlyList<Vector3> Path, float Speed)
{
    private const float RadiusMetres = 0.25f;

    public bool Moves => Path.Count > 1;

    internal void AddTo(SceneObject root)
    {
        var target = root.AddChild("Target", Path[0]);
        (Moves ? Cargo.StrayDrone : Cargo.Parcel).AddMeshesTo(target);
        target.Add(new SphereCollider(RadiusMetres) { IsTrigger = true, Layer = Layers.Movers });

        var config = new CapturableTargetConfig(Kilograms)
        {
            PathConfig = new() { MinSpeed = Speed / 2, MaxSpeed = Speed },
        };
        target.Add(new CapturableTarget(config) { PathFollower = Moves ? target.Add(Follower(root)) : null });
    }

    private SplinePathFollower Follower(SceneObject root) =>
        new(root.AddChild("Target path").Add(new SplineContainer(Spline.Through(Path, closed: true))));
}

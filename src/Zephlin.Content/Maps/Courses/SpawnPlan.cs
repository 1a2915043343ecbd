using Zephlin.Scripts.Core.Map;

namespace Zephlin.Content.Maps.Courses;

/// <summary>A place to start from, on the ground or in the air.</summary>
/// <param name="Heading">Degrees clockwise from north.</param>
public sealed record SpawnPlan(string Id, Vector3 Position, float Heading, bool OnGround)
{
    internal SpawnPointBehaviour AddTo(SceneObject root) =>
        root.AddChild(
                new SceneObject($"Spawn {Id}") { LocalPosition = Position, LocalRotation = Rotations.Yaw(Heading) }
            )
            .Add(new SpawnPointBehaviour(Id, OnGround));
}

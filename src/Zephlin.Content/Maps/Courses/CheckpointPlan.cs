namespace Zephlin.Content.Maps.Courses;

/// <summary>Where a gate's opening ended up. It is flown along its z axis.</summary>
public sealed record CheckpointPlan(Vector3 Position, Quaternion Rotation, Vector2 Opening)
{
    private const float TriggerDepthMetres = 0.8f;

    public bool IsRound { get; init; }

    /// <summary>Fills the opening and no more: a box would have its corners outside a hoop.</summary>
    internal Collider CreateTrigger() =>
        IsRound
            ? new CylinderCollider(Opening.X / 2, TriggerDepthMetres)
            {
                Rotation = Rotations.Euler(90, 0, 0),
                IsTrigger = true,
            }
            : new BoxCollider(new Vector3(Opening, TriggerDepthMetres)) { IsTrigger = true };
}

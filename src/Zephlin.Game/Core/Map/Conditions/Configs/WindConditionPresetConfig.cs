namespace Zephlin.Scripts.Core.Map.Conditions;

/// <summary>A strength and direction of steady wind.</summary>
public sealed class WindConditionPresetConfig : BaseMapConditionPresetConfig
{
    public float Velocity { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    public WindMapConditionData BuildData() => new(Enabled: true, Velocity, Direction);
}

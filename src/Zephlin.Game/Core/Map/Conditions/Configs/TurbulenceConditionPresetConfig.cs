/*
 * Turns a gust preset into flight data marked as enabled, even when its intensity is 0.
 */
namespace Zephlin.Scripts.Core.Map.Conditions;

/// <summary>A strength of gusts.</summary>
public sealed class TurbulenceConditionPresetConfig : BaseMapConditionPresetConfig
{
    public float Intensity { get; init; }
    public float VelocityFactor { get; init; }

    public TurbulenceMapConditionData BuildData() => new(Enabled: true, Intensity, VelocityFactor);
}

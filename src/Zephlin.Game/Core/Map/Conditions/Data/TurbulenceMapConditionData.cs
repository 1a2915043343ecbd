namespace Zephlin.Scripts.Core.Map.Conditions;

public readonly record struct TurbulenceMapConditionData(bool Enabled, float Intensity, float VelocityFactor);

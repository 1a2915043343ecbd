namespace Zephlin.Scripts.Core.Map.Conditions;

/// <summary>The gusts of a flight.</summary>
public readonly record struct TurbulenceMapConditionData(bool Enabled, float Intensity, float VelocityFactor);

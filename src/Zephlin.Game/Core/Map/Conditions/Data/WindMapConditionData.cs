namespace Zephlin.Scripts.Core.Map.Conditions;

/// <summary>The steady wind of a flight.</summary>
public readonly record struct WindMapConditionData(bool Enabled, float WindVelocity, Vector3 WindDirection);

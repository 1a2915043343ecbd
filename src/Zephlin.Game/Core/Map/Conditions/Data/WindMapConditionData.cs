namespace Zephlin.Scripts.Core.Map.Conditions;

public readonly record struct WindMapConditionData(bool Enabled, float WindVelocity, Vector3 WindDirection);

namespace Zephlin.Scripts.Core.Map.Conditions;

/// <summary>How late the sticks reach the drone in a flight.</summary>
public readonly record struct ControlSignalMapConditionData(bool Enabled, float InputDelayInSeconds);

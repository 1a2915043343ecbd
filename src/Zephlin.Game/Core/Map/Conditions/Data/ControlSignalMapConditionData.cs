namespace Zephlin.Scripts.Core.Map.Conditions;

public readonly record struct ControlSignalMapConditionData(bool Enabled, float InputDelayInSeconds);

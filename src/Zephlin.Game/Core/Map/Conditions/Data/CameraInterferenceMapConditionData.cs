namespace Zephlin.Scripts.Core.Map.Conditions;

public readonly record struct CameraInterferenceMapConditionData(bool Enabled, float InterferenceLevel);

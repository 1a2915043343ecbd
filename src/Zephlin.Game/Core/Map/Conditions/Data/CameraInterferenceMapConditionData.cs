namespace Zephlin.Scripts.Core.Map.Conditions;

/// <summary>The noise in a flight's video, from 0 to 1.</summary>
public readonly record struct CameraInterferenceMapConditionData(bool Enabled, float InterferenceLevel);

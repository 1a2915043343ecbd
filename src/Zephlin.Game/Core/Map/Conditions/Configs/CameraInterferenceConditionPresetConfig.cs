namespace Zephlin.Scripts.Core.Map.Conditions;

/// <summary>A strength of noise in the video.</summary>
public sealed class CameraInterferenceConditionPresetConfig : BaseMapConditionPresetConfig
{
    public float InterferenceLevel { get; init; }

    public CameraInterferenceMapConditionData BuildData() => new(Enabled: true, InterferenceLevel);
}

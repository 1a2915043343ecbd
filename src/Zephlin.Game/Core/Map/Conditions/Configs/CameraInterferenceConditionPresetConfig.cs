namespace Zephlin.Scripts.Core.Map.Conditions;

public sealed class CameraInterferenceConditionPresetConfig : BaseMapConditionPresetConfig
{
    public float InterferenceLevel { get; init; }

    public CameraInterferenceMapConditionData BuildData() => new(Enabled: true, InterferenceLevel);
}

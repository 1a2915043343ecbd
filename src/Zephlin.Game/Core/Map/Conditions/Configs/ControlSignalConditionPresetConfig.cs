namespace Zephlin.Scripts.Core.Map.Conditions;

public sealed class ControlSignalConditionPresetConfig : BaseMapConditionPresetConfig
{
    public float InputDelayInSeconds { get; init; }

    public ControlSignalMapConditionData BuildData() => new(Enabled: true, InputDelayInSeconds);
}

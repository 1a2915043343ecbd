namespace Zephlin.Scripts.Core.Map.Conditions;

/// <summary>A delay between the sticks and the drone.</summary>
public sealed class ControlSignalConditionPresetConfig : BaseMapConditionPresetConfig
{
    public float InputDelayInSeconds { get; init; }

    public ControlSignalMapConditionData BuildData() => new(Enabled: true, InputDelayInSeconds);
}

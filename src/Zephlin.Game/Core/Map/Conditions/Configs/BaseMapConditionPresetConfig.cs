namespace Zephlin.Scripts.Core.Map.Conditions;

/// <summary>One strength of one condition.</summary>
public abstract class BaseMapConditionPresetConfig
{
    public string PresetId { get; init; } = "";

    /// <summary>A preset without a name of its own shows its id.</summary>
    public string DisplayName
    {
        get => string.IsNullOrWhiteSpace(field) ? PresetId : field;
        init;
    } = "";
}

namespace Zephlin.Scripts.Core.Map.Conditions;

/// <summary>The condition presets, by id and by kind.</summary>
public interface IMapConditionsPresetsCatalog
{
    /// <summary>None for a blank id; none and an error in the log for an unknown id or a preset of another kind.</summary>
    T? Get<T>(string? id)
        where T : BaseMapConditionPresetConfig;

    IReadOnlyList<T> GetAll<T>()
        where T : BaseMapConditionPresetConfig;

    MapConditionsData BuildData(MapConditionsConfig config);
}

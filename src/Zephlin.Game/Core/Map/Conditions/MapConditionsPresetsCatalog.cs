/*
 * Looks presets up by id and builds a flight's conditions from four chosen ids. Initialize must
 * run before Get or BuildData, which use the index; GetAll reads the given list directly and works
 * without it.
 */
namespace Zephlin.Scripts.Core.Map.Conditions;

/// <summary>The condition presets that missions name and the briefing offers.</summary>
public sealed class MapConditionsPresetsCatalog(IReadOnlyList<BaseMapConditionPresetConfig> allPresets)
    : IMapConditionsPresetsCatalog
{
    private Dictionary<string, BaseMapConditionPresetConfig> _byId = [];

    /// <summary>Indexes the presets. Two with one id are an error.</summary>
    public void Initialize() =>
        _byId = allPresets
            .Where(preset => !string.IsNullOrWhiteSpace(preset.PresetId))
            .ToDictionary(preset => preset.PresetId);

    public T? Get<T>(string? id)
        where T : BaseMapConditionPresetConfig
    {
        if (string.IsNullOrWhiteSpace(id))
            return null;

        // A missing id leaves the preset null and a wrong kind fails the cast, so both are logged
        // and return null.
        if (!_byId.TryGetValue(id, out var preset))
            Log.Error($"Map condition preset with id '{id}' was not found.");
        else if (preset is not T)
            Log.Error($"Map condition preset '{id}' has type {preset.GetType().Name}', expected '{typeof(T).Name}'.");
        return preset as T;
    }

    /// <summary>
    /// Presets with a blank id are listed too, though Get can't find them.
    /// </summary>
    public IReadOnlyList<T> GetAll<T>()
        where T : BaseMapConditionPresetConfig => [.. allPresets.OfType<T>()];

    /// <summary>
    /// A null preset becomes a zeroed struct with Enabled false, so one bad id drops just its own
    /// condition.
    /// </summary>
    public MapConditionsData BuildData(MapConditionsConfig config) =>
        new(
            Get<TurbulenceConditionPresetConfig>(config.TurbulenceConditionId)?.BuildData() ?? default,
            Get<WindConditionPresetConfig>(config.WindConditionId)?.BuildData() ?? default,
            Get<CameraInterferenceConditionPresetConfig>(config.CameraInterferenceConditionId)?.BuildData() ?? default,
            Get<ControlSignalConditionPresetConfig>(config.ControlSignalConditionId)?.BuildData() ?? default
        );
}

/*
 * Builds the four groups of presets and keeps the resulting choice in CurrentConfig, which the
 * briefing screen reads when the flight starts. Initialize must supply the catalog before Show is
 * called. Each Show throws the old groups away and starts again from the given conditions.
 */
using Zephlin.Scripts.Core.Map.Conditions;

namespace Zephlin.Scripts.UI;

/// <summary>The four conditions of a flight: the pilot's to pick in free flight, fixed in a mission.</summary>
public sealed class MapBriefingSettingsTabView() : Column(Gap.Wide)
{
    private IMapConditionsPresetsCatalog _catalog = null!;

    public MapConditionsConfig CurrentConfig { get; private set; }

    public void Initialize(IMapConditionsPresetsCatalog catalog) => _catalog = catalog;

    public void Show(MapConditionsConfig conditions, bool interactable)
    {
        DestroyChildren();
        CurrentConfig = conditions;
        // The lambda reads CurrentConfig when a preset is picked, not when the group is built.
        // Picking a wind and then a turbulence therefore applies the second pick on top of the
        // first.
        AddGroup<TurbulenceConditionPresetConfig>(
            "Турбулентность",
            conditions.TurbulenceConditionId,
            id => CurrentConfig.WithTurbulenceConditionId(id)
        );
        AddGroup<WindConditionPresetConfig>(
            "Ветер",
            conditions.WindConditionId,
            id => CurrentConfig.WithWindConditionId(id)
        );
        AddGroup<CameraInterferenceConditionPresetConfig>(
            "Помехи связи",
            conditions.CameraInterferenceConditionId,
            id => CurrentConfig.WithCameraInterferenceConditionId(id)
        );
        AddGroup<ControlSignalConditionPresetConfig>(
            "Задержка связи",
            conditions.ControlSignalConditionId,
            id => CurrentConfig.WithControlSignalConditionId(id)
        );

        // The type argument decides which presets the catalog returns, and withPreset decides
        // which id of the config a pick replaces. The two must name the same condition.
        void AddGroup<T>(string header, string? selectedId, Func<string, MapConditionsConfig> withPreset)
            where T : BaseMapConditionPresetConfig
        {
            var group = new MapConditionLabelGroup();
            group.Initialize(
                header,
                _catalog.GetAll<T>(),
                selectedId,
                interactable,
                id => CurrentConfig = withPreset(id)
            );
            Add(group);
        }
    }
}

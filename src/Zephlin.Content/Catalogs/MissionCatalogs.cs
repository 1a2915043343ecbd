/*
 * Builds two catalogs from embedded JSON files. Each method hands EmbeddedFiles.ReadCatalog a file
 * name and the converters for that file. The dictionaries map the text of an entry's "Kind" to the
 * class that KindConverter creates, so a new subclass needs a line here before a file can use it.
 */
using Zephlin.Scripts.Core.Map.Conditions;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Content.Catalogs;

/// <summary>Reads the missions and the condition presets, and names the kinds that their files may use.</summary>
internal static class MissionCatalogs
{
    /// <summary>
    /// Each base class has its own converter, because KindConverter matches its TBase exactly. An
    /// entry whose "Kind" is "Landing" becomes a LandingMissionObjectiveConfig, while "landing"
    /// throws, since the keys are compared by case.
    /// </summary>
    public static MissionsCatalog ReadMissions() =>
        EmbeddedFiles.ReadCatalog<MissionsCatalog>(
            "MissionsCatalog.json",
            new HexColorConverter(),
            new KindConverter<BaseMissionObjectiveConfig>(
                new()
                {
                    ["TakeOff"] = typeof(TakeOffMissionObjectiveConfig),
                    ["StayInAir"] = typeof(StayInAirMissionObjectiveConfig),
                    ["Landing"] = typeof(LandingMissionObjectiveConfig),
                    ["RaceTrack"] = typeof(RaceTrackMissionObjectiveConfig),
                    ["CaptureTarget"] = typeof(CaptureTargetMissionObjectiveConfig),
                    ["DeliverTarget"] = typeof(DeliverTargetMissionObjectiveConfig),
                }
            ),
            new KindConverter<BaseSpecialActionConfig>(
                new()
                {
                    ["BatteryShutdown"] = typeof(BatteryShutdownActionConfig),
                    ["CameraShutdown"] = typeof(CameraShutdownActionConfig),
                }
            ),
            new KindConverter<ActivationTriggerData>(
                new() { ["DelayAfterStart"] = typeof(DelayAfterStartActivationTriggerData) }
            )
        );

    /// <summary>
    /// Only this table is searched for a preset's kind, so the names need not differ from those of
    /// the missions.
    /// </summary>
    public static MapConditionsPresetsCatalog ReadConditionPresets() =>
        EmbeddedFiles.ReadCatalog<MapConditionsPresetsCatalog>(
            "MapConditionsPresetsCatalog.json",
            new KindConverter<BaseMapConditionPresetConfig>(
                new()
                {
                    ["Turbulence"] = typeof(TurbulenceConditionPresetConfig),
                    ["Wind"] = typeof(WindConditionPresetConfig),
                    ["CameraInterference"] = typeof(CameraInterferenceConditionPresetConfig),
                    ["ControlSignal"] = typeof(ControlSignalConditionPresetConfig),
                }
            )
        );
}

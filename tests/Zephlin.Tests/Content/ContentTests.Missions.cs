/*
 * Checks the mission catalog for mistakes that a player would meet: missing texts, objectives that
 * cannot be done, batteries that run out too soon, and features that no mission shows.
 * CheckMission judges one mission and hands it to CheckActions and, once its map and spawn are
 * known, to CheckObjectives. CheckSchool judges the whole list and goes on to CheckCondition and
 * CheckCoverage. Faults are gathered as texts in the shared _faults list, so that one run can
 * report several.
 */
using Zephlin.Content.Maps;
using Zephlin.Content.Maps.Courses;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Map.Conditions;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Tests.Content;

public sealed partial class ContentTests
{
    /// <summary>
    /// Seconds for a full battery to drain in a forced shutdown: a rate of 5 percent per second
    /// would give 20.
    /// </summary>
    private const float DrainSeconds = 100 / DroneAssemblyData.FORCED_BATTERY_CONSUMPION_PERCENT_PER_SECOND;
    private const float TakeOffAndLandingSeconds = 10;

    private IMapConditionsPresetsCatalog Presets => _game.Resolve<IMapConditionsPresetsCatalog>();

    private void CheckMission(MissionConfig mission)
    {
        var id = mission.MissionId;
        string[] texts =
        [
            mission.MissionName,
            mission.ShortDescription,
            mission.FullDescription,
            .. mission.Objectives.Select(objective => objective.Description),
        ];
        // One lower-case Cyrillic letter is enough, so Latin names may be mixed in; a blank text
        // fails.
        Require(texts.All(text => text.Any(letter => letter is >= 'а' and <= 'я')), $"{id} lacks a Russian text");
        Require(mission.FullDescription.Contains("Частая ошибка"), $"{id} does not warn of the usual mistake");
        Require(mission.Objectives.Count > 0, $"{id} has no objectives");
        Require(mission.CompletionDelaySeconds > 0, $"{id} ends before the pilot sees the success");
        Require(
            mission.TimeSource == MissionResultTimeSource.MissionTime || mission.GetTrackId() is not null,
            $"{id} is timed by a track that it does not have"
        );
        Require(
            _game.Resolve<ConstructorContext>().Assemblies.Value.Any(drone => GameDriver.Admits(mission, drone)),
            $"{id} admits no default drone"
        );
        Require(mission.CategoryId != "basics" || SuitsKeyboard(mission), $"{id} is too hard for a keyboard");
        RequireDistinct(mission.Objectives, objective => objective.Id, objective => $"{id} {objective.Id}", "an id");

        CheckActions(mission);
        // The pattern does not match null, so the objectives are checked only when CheckTile has
        // returned a map and a spawn.
        if (
            CheckTile(id, mission.CategoryId, mission.PreviewIconId, mission.MapId, mission.SpawnId) is var (map, spawn)
        )
            CheckObjectives(mission, map, spawn);
    }

    private static bool SuitsKeyboard(MissionConfig mission) =>
        mission.AvailableControlsModes.HasFlag(ControlsModeMask.Arcade)
        && mission.MapConditionsConfig == default
        && !mission.RequiresGadget();

    private void CheckObjectives(MissionConfig mission, MapLayout map, SpawnPlan spawn)
    {
        // Follows the drone through the sequential objectives in list order: after a ground spawn,
        // a take-off lets a stay in the air pass, but a landing makes the next such stay a fault.
        var isAirborne = !spawn.OnGround;
        foreach (var objective in mission.Objectives)
        {
            var isSequential = objective.RunMode == MissionObjectiveMode.Sequential;
            // The first matching arm wins, so a race on an unknown track is reported for that and
            // not also as a second track. ElementAtOrDefault turns an index outside the list into
            // null. A stay that is not sequential has no place in the order, so the spawn alone
            // decides for it.
            var fault = objective switch
            {
                RaceTrackMissionObjectiveConfig race when map.Tracks.All(track => track.Id != race.TrackId) =>
                    $"names no track of its map: {race.TrackId}",
                RaceTrackMissionObjectiveConfig race when race.TrackId != mission.GetTrackId() =>
                    "races a second track, whose gates are hidden",
                CaptureTargetMissionObjectiveConfig { TargetId: var target }
                    when map.Targets.ElementAtOrDefault(target) is null => $"names no target: {target}",
                DeliverTargetMissionObjectiveConfig { TargetId: var target }
                    when map.Targets.ElementAtOrDefault(target) is null => $"names no target: {target}",
                DeliverTargetMissionObjectiveConfig when map.Delivery is null => "has no delivery area",
                StayInAirMissionObjectiveConfig when (isSequential ? !isAirborne : spawn.OnGround) =>
                    "starts on the ground",
                _ => null,
            };
            Require(fault is null, $"{mission.MissionId} {objective.Id} {fault}");

            // A take-off that checks neither the ground nor the height does not show that the
            // drone has left the ground, so it does not count.
            if (isSequential && objective is TakeOffMissionObjectiveConfig takeOff)
                isAirborne |= takeOff.CheckGroundedStatusToComplete || takeOff.CheckHeightToComplete;
            else if (isSequential && objective is LandingMissionObjectiveConfig)
                isAirborne = false;
        }
    }

    // Whether a race or a delivery fits the charge that is left is for the autopilot to show.
    private void CheckActions(MissionConfig mission)
    {
        var waiting = mission
            .Objectives.OfType<StayInAirMissionObjectiveConfig>()
            .Where(stay => stay.RunMode == MissionObjectiveMode.Sequential)
            .Sum(stay => stay.DurationInSeconds);
        foreach (var action in mission.SpecialActions)
        {
            // The battery lasts for the delay plus the drain: with a delay of 30 and a drain of
            // 20, the sequential stays may take 40 seconds, as 10 are kept for take-off and
            // landing.
            if (action.ActivationTrigger is not DelayAfterStartActivationTriggerData { DelaySeconds: var delay })
                _faults.Add($"{mission.MissionId} has an action without a trigger");
            else if (action is BatteryShutdownActionConfig)
                Require(
                    waiting + TakeOffAndLandingSeconds <= delay + DrainSeconds,
                    $"{mission.MissionId} outlasts its battery"
                );
        }
    }

    private void CheckSchool(IReadOnlyList<MissionConfig> missions)
    {
        // An empty list fails this pattern too.
        Require(missions is [{ MissionId: "mission_take_off" }, ..], "The first mission is not mission_take_off");
        Require(missions.Count >= 24, "There are fewer than 24 missions");
        RequireDistinct(missions, mission => mission.MissionName, mission => mission.MissionId, "a name");
        RequireDistinct(missions, mission => mission.PreviewIconId, mission => mission.MissionId, "a picture");
        // Missions on MissionTime are left out, so they may share a track or have none.
        RequireDistinct(
            missions.Where(mission => mission.TimeSource == MissionResultTimeSource.TrackTime),
            mission => mission.GetTrackId(),
            mission => mission.MissionId,
            "the track that times them"
        );

        CheckCondition<TurbulenceConditionPresetConfig>(conditions => conditions.TurbulenceConditionId);
        CheckCondition<WindConditionPresetConfig>(conditions => conditions.WindConditionId);
        CheckCondition<CameraInterferenceConditionPresetConfig>(conditions => conditions.CameraInterferenceConditionId);
        CheckCondition<ControlSignalConditionPresetConfig>(conditions => conditions.ControlSignalConditionId);
        CheckCoverage(missions);
    }

    /// <summary>
    /// Compares the preset ids of one kind with those that missions name, both ways: a preset
    /// without a mission is a fault, and so is a mission with an unknown id.
    /// </summary>
    private void CheckCondition<T>(Func<MapConditionsConfig, string?> idOf)
        where T : BaseMapConditionPresetConfig
    {
        var ids = Presets.GetAll<T>().Select(preset => preset.PresetId).ToList();
        var users = Catalog.GetAllMissions().ToLookup(mission => idOf(mission.MapConditionsConfig));
        Require(ids.Count == 3, $"{typeof(T).Name} does not come in three strengths");
        RequireAll(ids, users.Select(group => group.Key!));
        // The null key groups the missions without this condition, and they are skipped.
        foreach (
            var mission in users.Where(group => group.Key is { } id && !ids.Contains(id)).SelectMany(group => group)
        )
            _faults.Add($"{mission.MissionId} names no {typeof(T).Name}: {idOf(mission.MapConditionsConfig)}");
    }

    private void CheckCoverage(IReadOnlyList<MissionConfig> missions)
    {
        var objectives = missions.SelectMany(mission => mission.Objectives).ToList();
        var categories = missions
            .Select(mission => mission.CategoryId)
            .Concat(Catalog.GetAllSandboxMaps().Select(map => map.CategoryId));
        RequireAll(KindsOf<BaseMissionObjectiveConfig>(), objectives.Select(objective => objective.GetType()));
        RequireAll(
            KindsOf<BaseSpecialActionConfig>(),
            missions.SelectMany(mission => mission.SpecialActions).Select(action => action.GetType())
        );
        RequireAll(Enum.GetValues<MissionObjectiveMode>(), objectives.Select(objective => objective.RunMode));
        RequireAll(Enum.GetValues<MissionResultTimeSource>(), missions.Select(mission => mission.TimeSource));
        // Sandbox maps count here too, so a category without missions passes if a map uses it.
        RequireAll(Catalog.GetAllCategories().Select(category => category.Id), categories);
        RequireAll(
            Enum.GetValues<MissionCategoryLabelType>(),
            Catalog.GetAllCategories().Select(category => category.LabelType)
        );
        // Modes are compared as whole values: a mission that allows two flags at once covers
        // neither of them, only a member that equals the pair.
        RequireAll(
            Enum.GetValues<ControlsModeMask>().Except([ControlsModeMask.None]),
            missions.Select(mission => mission.AvailableControlsModes)
        );
        // These texts must match what FeaturesOf yields, letter for letter.
        RequireAll(
            ["a price limit", "a ground spawn", "an air spawn", "a still target", "a moving target"],
            missions.SelectMany(FeaturesOf)
        );
    }

    /// <summary>
    /// A mission whose map is not found yields no spawn or target features instead of throwing.
    /// </summary>
    private static IEnumerable<string> FeaturesOf(MissionConfig mission)
    {
        var map = FindMap(mission.MapId);
        if (mission.RequireAssemblyPriceLimitCheck)
            yield return "a price limit";
        if (map?.Spawns.FirstOrDefault(spawn => spawn.Id == mission.SpawnId) is { } spawn)
            yield return spawn.OnGround ? "a ground spawn" : "an air spawn";
        foreach (var capture in mission.Objectives.OfType<CaptureTargetMissionObjectiveConfig>())
        {
            if (map?.Targets.ElementAtOrDefault(capture.TargetId) is { } target)
                yield return target.Moves ? "a moving target" : "a still target";
        }
    }

    /// <summary>
    /// Finds subclasses at any depth, abstract ones included, in the base type's assembly, so a new
    /// kind there needs a mission that uses it.
    /// </summary>
    private static IEnumerable<Type> KindsOf<TBase>() =>
        typeof(TBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TBase)));

    /// <summary>
    /// Except ignores extra values in used, so CheckCondition has to look for unknown ids itself.
    /// It also drops duplicates, so an unused value is reported once.
    /// </summary>
    private void RequireAll<T>(IEnumerable<T> all, IEnumerable<T> used) =>
        _faults.AddRange(all.Except(used).Select(unused => $"No mission uses {unused}"));
}

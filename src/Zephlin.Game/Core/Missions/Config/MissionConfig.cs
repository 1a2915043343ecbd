using Zephlin.Scripts.Core.Map.Conditions;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>One mission of the catalog.</summary>
public sealed class MissionConfig
{
    /// <summary>The key of stored progress and best times, here and on the server: never rename one.</summary>
    public string MissionId { get; init; } = "";

    public string CategoryId { get; init; } = "";
    public MissionResultTimeSource TimeSource { get; init; }
    public string MissionName { get; init; } = "";
    public string ShortDescription { get; init; } = "";
    public string FullDescription { get; init; } = "";
    public string PreviewIconId { get; init; } = "";
    public string MapId { get; init; } = "";
    public string SpawnId { get; init; } = "";

    /// <summary>A mission that names no mode allows them all.</summary>
    public ControlsModeMask AvailableControlsModes
    {
        get => field == ControlsModeMask.None ? ControlsModeMask.All : field;
        init;
    }

    public bool RequireAssemblyPriceLimitCheck { get; init; }
    public float MaxAssemblyPrice { get; init; }
    public IReadOnlyList<BaseMissionObjectiveConfig> Objectives { get; init; } = [];

    /// <summary>How long the flight goes on once the objectives are met.</summary>
    public float CompletionDelaySeconds { get; init; }

    public MapConditionsConfig MapConditionsConfig { get; init; }
    public IReadOnlyList<BaseSpecialActionConfig> SpecialActions { get; init; } = [];

    /// <summary>The track of the first race objective; none in a mission without a race.</summary>
    public string? GetTrackId() => Objectives.OfType<RaceTrackMissionObjectiveConfig>().FirstOrDefault()?.TrackId;

    public bool RequiresGadget() =>
        Objectives.Any(objective =>
            objective is CaptureTargetMissionObjectiveConfig or DeliverTargetMissionObjectiveConfig
        );
}

using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Core.Map.Conditions;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Scripts.UI;

/// <summary>What a briefing is about: a mission, or a free-flight map with the conditions picked for it.</summary>
public readonly record struct MissionsBriefingScreenPayload
{
    /// <param name="returnRouteOverride">Where to come back to after the flight, instead of this briefing.</param>
    public MissionsBriefingScreenPayload(MissionConfig? mission, IUIRoute? returnRouteOverride)
    {
        GameMode = GameMode.Mission;
        MissionConfig = mission;
        MapConditionsConfig = mission?.MapConditionsConfig ?? default;
        ReturnRouteOverride = returnRouteOverride;
    }

    public MissionsBriefingScreenPayload(SandboxMapConfig? map, MapConditionsConfig conditions)
    {
        GameMode = GameMode.Sandbox;
        SandboxMapConfig = map;
        MapConditionsConfig = conditions;
    }

    public GameMode GameMode { get; }

    public MissionConfig? MissionConfig { get; }

    public SandboxMapConfig? SandboxMapConfig { get; }

    public MapConditionsConfig MapConditionsConfig { get; }

    public IUIRoute? ReturnRouteOverride { get; }

    public string? PreviewIconId => MissionConfig?.PreviewIconId ?? SandboxMapConfig?.PreviewIconId;

    /// <summary>A mission keeps its own conditions.</summary>
    public MissionsBriefingScreenPayload WithMapConditionsConfig(MapConditionsConfig conditions) =>
        GameMode == GameMode.Sandbox ? new(SandboxMapConfig, conditions) : this;
}

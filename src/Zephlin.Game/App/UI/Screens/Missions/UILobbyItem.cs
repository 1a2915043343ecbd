using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Scripts.UI;

/// <summary>One entry of the mission list.</summary>
/// <param name="Id">A mission's id, or a free-flight map's.</param>
public sealed record UILobbyItem(
    UILobbyItemType Type,
    string Id,
    string Name,
    string? SpawnId = null,
    MissionInfo? MissionInfo = null
);

using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Scripts.UI;

/// <summary>A category of the mission list: its missions, then its free-flight maps.</summary>
public sealed record UICategoryGroup(MissionCategoryConfig Category, IReadOnlyList<UILobbyItem> Items);

namespace Zephlin.Scripts.Core.Missions;

/// <summary>Missions, their categories and the free-flight maps. The lists also hold entries that have no id.</summary>
public interface IMissionsCatalog
{
    MissionConfig? GetMission(string? id);

    IReadOnlyList<MissionConfig> GetAllMissions();

    MissionCategoryConfig? GetCategory(string? id);

    IReadOnlyList<MissionCategoryConfig> GetAllCategories();

    SandboxMapConfig? GetSandboxMap(string? mapId);

    IReadOnlyList<SandboxMapConfig> GetAllSandboxMaps();
}

/*
 * Serves the configured missions, categories and free-flight maps by id or as whole lists.
 * Initialize must run before any lookup by id: until then the three indexes are empty and give
 * null, while the lists already work. An entry without an id is left out of its index but stays in
 * its list.
 */
namespace Zephlin.Scripts.Core.Missions;

/// <inheritdoc cref="IMissionsCatalog"/>
public sealed class MissionsCatalog(
    IReadOnlyList<MissionConfig> allMissions,
    IReadOnlyList<MissionCategoryConfig> categories,
    IReadOnlyList<SandboxMapConfig> sandboxMaps
) : IMissionsCatalog
{
    private Dictionary<string, MissionConfig> _missionsById = [];
    private Dictionary<string, MissionCategoryConfig> _categoriesById = [];
    private Dictionary<string, SandboxMapConfig> _sandboxMapsById = [];

    /// <summary>Indexes the entries. Two of a kind with one id are an error.</summary>
    public void Initialize()
    {
        // The indexes are replaced one after another, so a repeated id, on which ToDictionary
        // throws, leaves the later ones as they were.
        _missionsById = allMissions
            .Where(mission => !string.IsNullOrEmpty(mission.MissionId))
            .ToDictionary(mission => mission.MissionId);
        _categoriesById = categories
            .Where(category => !string.IsNullOrWhiteSpace(category.Id))
            .ToDictionary(category => category.Id);
        _sandboxMapsById = sandboxMaps
            .Where(map => !string.IsNullOrWhiteSpace(map.MapId))
            .ToDictionary(map => map.MapId);
    }

    /// <summary>
    /// A null id is replaced because a dictionary lookup throws on a null key; an unknown id gives
    /// null.
    /// </summary>
    public MissionConfig? GetMission(string? id) => _missionsById.GetValueOrDefault(id ?? "");

    public IReadOnlyList<MissionConfig> GetAllMissions() => allMissions;

    public MissionCategoryConfig? GetCategory(string? id) => _categoriesById.GetValueOrDefault(id ?? "");

    public IReadOnlyList<MissionCategoryConfig> GetAllCategories() => categories;

    public SandboxMapConfig? GetSandboxMap(string? mapId) => _sandboxMapsById.GetValueOrDefault(mapId ?? "");

    public IReadOnlyList<SandboxMapConfig> GetAllSandboxMaps() => sandboxMaps;
}

/*
 * Creates one plan of each map when the catalogue is first used, and finds a plan by its exact id;
 * an unknown id throws.
 */
using Zephlin.Content.Maps.Airfield;
using Zephlin.Content.Maps.ChemicalPlant;
using Zephlin.Content.Maps.Valley;

namespace Zephlin.Content.Maps;

/// <summary>Every map of the game.</summary>
public static class MapCatalog
{
    public static IReadOnlyList<MapPlan> All { get; } = [new AirfieldMap(), new ChemicalPlantMap(), new ValleyMap()];

    public static MapPlan Get(string id) =>
        All.FirstOrDefault(map => map.Id == id) ?? throw new KeyNotFoundException($"No map has the id '{id}'.");
}

/*
 * Walks the part catalog, the map layouts and the mission catalog of one lobby game, and checks
 * that every id they name leads to something that exists. The single test runs the checks in turn;
 * they don't throw on a broken rule but add a line to the shared fault list through Require. Only
 * the last assertion looks at that list, so one run reports every broken entry together. A new
 * check must therefore be called before that assertion, and must survive the broken data that it
 * reports.
 */
using Zephlin.Content;
using Zephlin.Content.Maps;
using Zephlin.Content.Maps.Courses;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Tests.Content;

/// <summary>Follows every reference between the catalogs, the maps and the assets, and lists all that is wrong at once.</summary>
public sealed partial class ContentTests : IDisposable
{
    // Pilots' best times are stored under these. Add to the list, and never change or remove an entry.
    private static readonly string[] ReleasedTracks =
    [
        "field-first",
        "field-oval",
        "field-sprint",
        "field-laps",
        "field-straight",
        "field-slalom",
        "field-hill",
        "plant-sprint",
        "plant-laps",
        "plant-dive",
        "valley-sprint",
        "valley-laps",
        "valley-gorge",
    ];

    private readonly TestGame _game = TestGame.InLobby();
    private readonly AssetTable _assets = GameAssets.CreateTable();
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty and needs
    /// no clearing.
    /// </summary>
    private readonly List<string> _faults = [];

    private IMissionsCatalog Catalog => _game.Resolve<IMissionsCatalog>();

    [Fact]
    public void Every_reference_resolves_and_every_rule_holds()
    {
        CheckParts();
        CheckTrackIds();
        foreach (var map in MapCatalog.All)
            CheckMap(map.Id, map.Layout);
        foreach (var map in Catalog.GetAllSandboxMaps())
            CheckTile($"Free flight on {map.MapId}", map.CategoryId, map.PreviewIconId, map.MapId, map.SpawnId);
        foreach (var mission in Catalog.GetAllMissions())
            CheckMission(mission);
        CheckSchool(Catalog.GetAllMissions());

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    public void Dispose() => _game.Dispose();

    private void CheckParts()
    {
        var catalog = _game.Resolve<IDronePartsCatalog>();
        // Parts of all types go into one list, because the default drones below are looked up by
        // id alone, whatever the type.
        var parts = Constants.PartTypesIds.All.SelectMany(catalog.GetAllByType<BaseDronePartConfig>).ToList();
        Require(FindMap(catalog.TestDriveMapId) is not null, $"The test drive has no map {catalog.TestDriveMapId}");
        foreach (var part in parts)
        {
            Require(_assets.Contains(part.PrefabId), $"{part.Id} has no model {part.PrefabId}");
            Require(_assets.Contains(part.IconId), $"{part.Id} has no picture {part.IconId}");
        }

        // The frame's id is stored apart from the part groups, so it is appended to be looked up
        // like the rest.
        foreach (var drone in catalog.GetDefaultAssemblies())
        foreach (var id in drone.Parts!.SelectMany(group => group.PartIds!).Append(drone.FrameId))
            Require(parts.Exists(part => part.Id == id), $"The drone {drone.DisplayName} names no part: {id}");
    }

    private void CheckTrackIds()
    {
        // Ids are gathered over all maps before they are compared, so two maps can't share a track
        // id either.
        var ids = MapCatalog.All.SelectMany(map => map.Layout.Tracks).Select(track => track.Id).ToList();
        RequireDistinct(ids, id => id, id => id, "a track id");
        // The two lists are compared in both directions, so renaming a track gives two faults: the
        // old id is gone and the new one is not listed.
        _faults.AddRange(ReleasedTracks.Except(ids).Select(id => $"The released track {id} is gone"));
        _faults.AddRange(ids.Except(ReleasedTracks).Select(id => $"The track {id} is not in {nameof(ReleasedTracks)}"));
    }

    private void CheckMap(string id, MapLayout map)
    {
        Require(Catalog.GetSandboxMap(id) is not null, $"{id} has no free flight");
        Require(Catalog.GetAllMissions().Any(mission => mission.MapId == id), $"{id} has no mission");
        Require(map.Tracks.Count >= 2, $"{id} has fewer than two tracks");
        RequireDistinct(map.Spawns, spawn => spawn.Id, spawn => $"{id} {spawn.Id}", "a spawn id");

        // A gate counts as a sphere round its centre whose radius is half the diagonal of its
        // opening: 6 by 8 metres gives 10 / 2 = 5.
        var gates = map
            .Tracks.SelectMany(track =>
                track.Checkpoints.Select(
                    (gate, i) => (Name: $"{track.Id} gate {i + 1}", gate.Position, Radius: gate.Opening.Length() / 2)
                )
            )
            .ToList();
        // Spawns join as points of radius 0. They are measured against the gates only, not against
        // each other.
        foreach (
            var place in gates.Concat(
                map.Spawns.Select(spawn => (Name: $"{id} spawn {spawn.Id}", spawn.Position, Radius: 0f))
            )
        )
        {
            // Bounds are measured from the origin in all three dimensions, and 20 metres of them
            // are kept free.
            Require(place.Position.Length() < map.BoundsMetres - 20, $"{place.Name} is at the bounds");
            // Tuples compare by value, so this leaves out the gate itself. Spheres need a metre
            // between them: radii of 5 and 3 ask for centres more than 9 metres apart. Two gates
            // that are too close are reported twice, once from each side.
            foreach (var gate in gates.Where(gate => gate != place))
                Require(
                    Vector3.Distance(place.Position, gate.Position) > place.Radius + gate.Radius + 1,
                    $"{place.Name} touches {gate.Name}"
                );
        }

        // Without a delivery area the pattern holds at once, and IsOutside isn't called.
        foreach (var (index, target) in map.Targets.Index())
            Require(
                map.Delivery is not { } area || IsOutside(target, area),
                $"{id} target {index} is in the delivery area"
            );
    }

    private static bool IsOutside(TargetPlan target, DeliveryPlan area)
    {
        // Height is dropped, so a target that passes high above the area still counts as inside
        // it.
        var stops = target.Path.Select(point => new Spot(point.X, point.Z)).ToList();
        // Each stop is paired with the next and the last with the first, which closes the loop. A
        // target with one stop is paired with itself. The path must not be empty, or stops[0]
        // throws.
        return stops
            .Zip([.. stops.Skip(1), stops[0]], new Spot(area.Center.X, area.Center.Z).DistanceTo)
            .All(metres => metres > DeliveryPlan.RadiusMetres + 2);
    }

    /// <returns>The map and the spawn, if both exist.</returns>
    private (MapLayout Map, SpawnPlan Spawn)? CheckTile(
        string entry,
        string categoryId,
        string iconId,
        string mapId,
        string spawnId
    )
    {
        var map = FindMap(mapId);
        var spawn = map?.Spawns.FirstOrDefault(spawn => spawn.Id == spawnId);
        Require(Catalog.GetCategory(categoryId) is not null, $"{entry} names no category: {categoryId}");
        Require(_assets.Contains(iconId), $"{entry} has no picture {iconId}");
        Require(map is not null, $"{entry} names no map: {mapId}");
        // An unknown map has just been reported, so its spawn isn't reported as a second fault.
        Require(map is null || spawn is not null, $"{entry} names no spawn of {mapId}: {spawnId}");
        return spawn is null ? null : (map!, spawn);
    }

    /// <summary>
    /// Gives null for an unknown id, so that the caller can record a fault and carry on.
    /// </summary>
    private static MapLayout? FindMap(string id) => MapCatalog.All.FirstOrDefault(map => map.Id == id)?.Layout;

    /// <summary>
    /// The message is built before the call even when the rule holds, so its placeholders must not
    /// dereference something that may be null.
    /// </summary>
    private void Require(bool holds, string fault)
    {
        if (!holds)
            _faults.Add(fault);
    }

    private void RequireDistinct<T>(IEnumerable<T> entries, Func<T, string?> key, Func<T, string> name, string what)
    {
        // Entries with the same key make one fault that names them all, and null keys count as
        // equal to each other.
        foreach (var sharers in entries.GroupBy(key))
            Require(sharers.Count() == 1, $"{string.Join(" and ", sharers.Select(name))} share {what}");
    }
}

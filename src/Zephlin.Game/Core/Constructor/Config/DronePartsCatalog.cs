/*
 * Finds parts by id through an index that Initialize builds, and by type through a scan of the
 * full list.
 */
namespace Zephlin.Scripts.Core.Constructor;

/// <inheritdoc cref="IDronePartsCatalog"/>
public sealed class DronePartsCatalog(
    IReadOnlyList<BaseDronePartConfig> allParts,
    IReadOnlyList<DroneAssemblyConfig> defaultAssemblies
) : IDronePartsCatalog
{
    /// <summary>
    /// Empty until Initialize runs, so Get returns null for every id before that. GetAllByType does
    /// not need it.
    /// </summary>
    private Dictionary<string, BaseDronePartConfig> _byId = [];

    public string TestDriveMapId { get; init; } = "TestScene";

    /// <summary>Indexes the parts. Two with the same id are an error.</summary>
    public void Initialize() =>
        _byId = allParts.Where(part => !string.IsNullOrEmpty(part.Id)).ToDictionary(part => part.Id);

    public T? Get<T>(string? id)
        where T : BaseDronePartConfig => id is null ? null : _byId.GetValueOrDefault(id) as T;

    /// <summary>
    /// Both the class and the type id must match. Parts with an empty id are listed here, though
    /// Get cannot find them.
    /// </summary>
    public IReadOnlyList<T> GetAllByType<T>(string partTypeId)
        where T : BaseDronePartConfig => [.. allParts.OfType<T>().Where(part => part.PartTypeId == partTypeId)];

    public IReadOnlyList<DroneAssemblyConfig> GetDefaultAssemblies() => defaultAssemblies;
}

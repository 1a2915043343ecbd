namespace Zephlin.Scripts.Core.Constructor;

/// <summary>Every part that a pilot can mount, and the assemblies that a new pilot starts with.</summary>
public interface IDronePartsCatalog
{
    string TestDriveMapId { get; }

    /// <summary>Null for an unknown id, and for a part of another kind.</summary>
    T? Get<T>(string? id)
        where T : BaseDronePartConfig;

    /// <summary>In catalog order.</summary>
    IReadOnlyList<T> GetAllByType<T>(string partTypeId)
        where T : BaseDronePartConfig;

    IReadOnlyList<DroneAssemblyConfig> GetDefaultAssemblies();
}

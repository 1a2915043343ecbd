namespace Zephlin.Scripts.Core.Constructor;

/// <summary>One part of the catalog.</summary>
public abstract class BaseDronePartConfig
{
    /// <summary>Stored in saved assemblies, so it never changes once published.</summary>
    public string Id { get; init; } = "";

    /// <summary>The asset key of the part's model.</summary>
    public string PrefabId { get; init; } = "";

    public string IconId { get; init; } = "";

    public string DisplayName { get; init; } = "";

    public string Description { get; init; } = "";

    public DimensionsData? Dimensions { get; init; }

    /// <summary>In kilograms.</summary>
    public float Weight { get; init; }

    public float Price { get; init; }

    public abstract string PartTypeId { get; }

    /// <summary>A fresh record for one mounted instance.</summary>
    public abstract DronePartData CreateData();

    /// <summary>The short figure on the part's tile.</summary>
    public abstract string GetMainValueText();
}

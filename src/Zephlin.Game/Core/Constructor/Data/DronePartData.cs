namespace Zephlin.Scripts.Core.Constructor;

/// <summary>One mounted instance of a part. It is replaced, never edited, when the pilot picks another.</summary>
public abstract class DronePartData(BaseDronePartConfig config)
{
    public string Id { get; } = config.Id;

    public string PartTypeId { get; } = config.PartTypeId;

    public string DisplayName { get; } = config.DisplayName;

    public float Weight { get; } = config.Weight;

    public float Price { get; } = config.Price;
}

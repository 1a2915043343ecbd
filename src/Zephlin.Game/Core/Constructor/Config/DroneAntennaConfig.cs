namespace Zephlin.Scripts.Core.Constructor;

/// <summary>An antenna. It has only its weight, its price and its looks.</summary>
public sealed class DroneAntennaConfig : BaseDronePartConfig
{
    public override string PartTypeId => Constants.PartTypesIds.ANTENNA;

    public override DronePartData CreateData() => new DroneAntennaData(this);

    public override string GetMainValueText() => "";
}

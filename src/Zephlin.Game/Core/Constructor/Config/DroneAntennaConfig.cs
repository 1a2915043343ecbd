namespace Zephlin.Scripts.Core.Constructor;

public sealed class DroneAntennaConfig : BaseDronePartConfig
{
    public override string PartTypeId => Constants.PartTypesIds.ANTENNA;

    public override DronePartData CreateData() => new DroneAntennaData(this);

    public override string GetMainValueText() => "";
}

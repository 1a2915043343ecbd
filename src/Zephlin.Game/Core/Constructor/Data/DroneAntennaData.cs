namespace Zephlin.Scripts.Core.Constructor;

public sealed class DroneAntennaData(DroneAntennaConfig config) : DronePartData(config);

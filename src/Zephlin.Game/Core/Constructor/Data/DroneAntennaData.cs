namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A mounted antenna.</summary>
public sealed class DroneAntennaData(DroneAntennaConfig config) : DronePartData(config);

namespace Zephlin.Scripts.Core.Constructor;

public abstract class DroneGadgetData(DroneNetGadgetConfig config) : DronePartData(config);

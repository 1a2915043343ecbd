namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A mounted part that the pilot works with the interaction button.</summary>
public abstract class DroneGadgetData(DroneNetGadgetConfig config) : DronePartData(config);

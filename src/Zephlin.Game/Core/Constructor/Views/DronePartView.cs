namespace Zephlin.Scripts.Core.Constructor;

/// <summary>Sits on the root of every part's model.</summary>
public class DronePartView : Component
{
    /// <summary>Known once the spawner has initialised the model.</summary>
    public BaseDronePartConfig? Config { get; private set; }

    public virtual void Initialize(BaseDronePartConfig config) => Config = config;

    public virtual void OnAttached(DroneAssemblyView rig) { }

    public virtual void OnDetached(DroneAssemblyView rig) { }
}

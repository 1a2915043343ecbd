using Zephlin.Scripts.Core.Drone;

namespace Zephlin.Scripts.Core.Constructor.Views;

/// <summary>A motor's model, with the propeller that it turns.</summary>
public sealed class DroneMotorView(DronePropellerView propellerView) : DronePartView
{
    public DronePropellerView PropellerView { get; } = propellerView;

    /// <summary>As on a real quadcopter, neighbours turn opposite ways.</summary>
    public override void OnAttached(DroneAssemblyView rig) =>
        PropellerView.Factor = Object.LocalPosition.X * Object.LocalPosition.Z < 0 ? 1 : -1;
}

using Zephlin.Scripts.Core.Drone;

namespace Zephlin.Scripts.Core.Constructor.Views;

public sealed class DroneMotorView(DronePropellerView propellerView) : DronePartView
{
    public DronePropellerView PropellerView { get; } = propellerView;
}

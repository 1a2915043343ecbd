/*
 * Each fixed step pushes along the normalized WindDir with gravity's magnitude times WindVel, so
 * the length of WindDir does not change the force.
 */
namespace Zephlin.Scripts.Core.Drone;

/// <summary>Pushes an airborne drone with the map's steady wind.</summary>
public sealed class DroneWindUpdater(DroneData drone, DroneRbHandler rbHandler) : IExecuteOnFixedUpdate
{
    public void OnFixedUpdate()
    {
        var wind = drone.Settings.Wind;
        var rb = rbHandler.Rb;
        if (wind.Enabled && drone.Status is { Grounded: false, IsBeingPlaced: false })
            rb.AddForce(wind.WindDir.NormalizedOrZero() * rb.Host.Physics.Gravity.Length() * wind.WindVel);
    }
}

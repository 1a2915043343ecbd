namespace Zephlin.Scripts.Core.Drone.Behaviours;

/// <summary>The sounds of an impact.</summary>
public enum DroneSound
{
    Hit = 0,
    Damage = 1,
    Touch = 2,
}

namespace Zephlin.Scripts.Core.Drone.Behaviours;

public enum DroneSound
{
    Hit = 0,
    Damage = 1,
    Touch = 2,
}

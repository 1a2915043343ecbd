namespace Zephlin.Scripts.Core;

/// <summary>Names that the drone shares with input and the maps. An axis's name is also its action's and binding's.</summary>
public static class Constants
{
    public const string THROTTLE_AXIS = "ThrottleAxis";
    public const string YAW_AXIS = "YawAxis";
    public const string PITCH_AXIS = "PitchAxis";
    public const string ROLL_AXIS = "RollAxis";
    public const string THRUST_FORWARD_AXIS = "ThrustForwardAxis";
    public const string THRUST_LATERAL_AXIS = "ThrustLateralAxis";

    public const string DEFAULT_SPAWN_POINT_ID = "default";
    public const string TEST_MAP_ID = "Map-Chemical-Plant";
}

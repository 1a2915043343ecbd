using Zephlin.Scripts.Extensions;

namespace Zephlin.Scripts.Core.Constructor;

/// <summary>What follows from an assembly's parts. Masses are in kilograms.</summary>
/// <param name="CameraFOV">In degrees; −1 without a camera.</param>
public readonly record struct DroneAssemblyStats(
    float TotalMass,
    float DroneMass,
    float GadgetMass,
    float TotalPrice,
    FlightStats FlightStats,
    ControllerStats ControllerStats,
    BatteryStats BatteryStats,
    float CameraFOV,
    bool HasGadget
)
{
    public string AllFactorsToString()
    {
        var flight = FlightStats;
        float[] factors =
        [
            flight.ThrottleFactor,
            flight.ThrustFactor,
            flight.YawFactor,
            flight.PitchFactor,
            flight.RollFactor,
        ];
        return string.Join('/', factors.Select(factor => factor.ToParameterString()));
    }
}

namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A mounted motor with its propeller.</summary>
public sealed class DroneFlightData(DroneFlightConfig config) : DronePartData(config)
{
    public float ThrottleFactor { get; } = config.ThrottleFactor;

    public float ThrustFactor { get; } = config.ThrustFactor;

    public float YawFactor { get; } = config.YawFactor;

    public float PitchFactor { get; } = config.PitchFactor;

    public float RollFactor { get; } = config.RollFactor;

    public float EnergyСonsumptionPerSecond { get; } = config.EnergyСonsumptionPerSecond;
}

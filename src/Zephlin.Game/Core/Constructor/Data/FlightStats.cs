namespace Zephlin.Scripts.Core.Constructor;

/// <summary>An assembly's summed motor factors and its rated performance. A figure that cannot be known is not a number.</summary>
public readonly record struct FlightStats(
    float ThrottleFactor,
    float ThrustFactor,
    float YawFactor,
    float PitchFactor,
    float RollFactor,
    float TotalPropellerThrustN,
    float ThrustToWeightRatio = float.NaN,
    float AvailablePayloadMassKg = float.NaN,
    float InitialArcadeAccelerationMps2 = float.NaN,
    float MaxArcadeSpeedMps = float.NaN,
    float ArcadeAccelerationTimeToMaxSeconds = float.NaN,
    float EstimatedTurnSpeedDegPerSecond = float.NaN
)
{
    public bool CanTakeOff => ThrustToWeightRatio > 1;
}

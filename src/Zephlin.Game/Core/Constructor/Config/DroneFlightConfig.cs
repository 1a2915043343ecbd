namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A motor with its propeller. A drone's factors are the sums over its motors.</summary>
public sealed class DroneFlightConfig : BaseDronePartConfig
{
    /// <summary>Lift in kilograms-force.</summary>
    public float ThrottleFactor { get; init; } = 0.25f;

    /// <summary>Horizontal thrust in kilograms-force.</summary>
    public float ThrustFactor { get; init; } = 0.25f;

    public float YawFactor { get; init; } = 0.05f;

    public float PitchFactor { get; init; } = 0.05f;

    public float RollFactor { get; init; } = 0.05f;

    /// <summary>In mAh. The "С" of this name is Cyrillic, here and in the catalog.</summary>
    public float EnergyСonsumptionPerSecond { get; init; }

    public override string PartTypeId => Constants.PartTypesIds.FLIGHT;

    public override DronePartData CreateData() => new DroneFlightData(this);

    public override string GetMainValueText() => Invariant($"{ThrottleFactor:F1}/{ThrustFactor:F1}/{YawFactor:F1}");
}

namespace Zephlin.Scripts.Core.Drone;

/// <summary>The readings of the motors and the battery, shared with the HUD.</summary>
public sealed class DroneEngineData
{
    public const float InitialEngineTarget = 0.75f;

    /// <summary>Filtered motor output, on the settings' scale.</summary>
    public float Engine { get; set; }

    /// <summary>Motor load from 0 to 1.</summary>
    public float EngineTarget { get; set; } = InitialEngineTarget;

    /// <summary>Charge in percent.</summary>
    public float Battery { get; set; }

    /// <summary>Charge from 0 to 1.</summary>
    public float BatteryTarget { get; set; }

    /// <summary>The present drain.</summary>
    public float BatterylFlow { get; set; }

    public bool IsForcedBatteryDischargeActive { get; set; }

    /// <summary>Temperature from 0 to 1.</summary>
    public float TemperatureTarget { get; set; }

    /// <summary>Filtered temperature, on the settings' scale.</summary>
    public float Temperature { get; set; }
}

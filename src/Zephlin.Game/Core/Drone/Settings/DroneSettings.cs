namespace Zephlin.Scripts.Core;

/// <summary>How a drone flies and breaks. Its assembly and the map's conditions overwrite much of it.</summary>
public sealed class DroneSettings
{
    public ControlsMode ControlsMode { get; set; } = ControlsMode.Arcade;

    /// <summary>Whether the throttle runs from −1 to 1 instead of from 0 to 1.</summary>
    public bool BiDirThrottle { get; set; }

    /// <summary>Whether mid-stick holds the drone's weight.</summary>
    public bool HoverThrottle { get; set; } = true;

    /// <summary>How far from mid-stick the hover still holds.</summary>
    public float DeadZoneHT { get; set; } = 0.1f;

    /// <summary>Lift in kilograms-force.</summary>
    public float ThrottleFactor { get; set; } = 2;

    /// <summary>Horizontal thrust in kilograms-force.</summary>
    public float ThrustFactor { get; set; } = 2;

    public float PitchFactor { get; set; } = 1;

    public float RollFactor { get; set; } = 1;

    public float YawFactor { get; set; } = 1;

    /// <summary>The stiffness with which an angle is held.</summary>
    public float ResponseFactor { get; set; } = 0.05f;

    /// <summary>The damping with which an angle is held.</summary>
    public float DampResponseFactor { get; set; } = 0.05f;

    public PropellerCollisionSettings PropellerCollision { get; init; } = new();

    public BodyCollisionSettings BodyCollision { get; init; } = new();

    public ArcadeModeSettings Arcade { get; set; } = new();

    public FbwModeSettings FlyByWire { get; set; } = new();

    public ManualModeSettings Manual { get; set; } = new();

    public HorizonModeSettings Horizon { get; set; } = new();

    public TurbulenceSettings Turbulence { get; init; } = new();

    public WindSettings Wind { get; init; } = new();

    public EngineSettings Engine { get; init; } = new();

    public BatterySettings Battery { get; init; } = new();

    public TemperatureSettings Temperature { get; init; } = new();
}

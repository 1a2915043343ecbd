namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A mounted controller. Its mode settings are the catalog's own objects, not copies.</summary>
public sealed class DroneControllerData(DroneControllerConfig config) : DronePartData(config)
{
    public float DeadZoneHT { get; } = config.DeadZoneHT;

    public bool BiDirThrottle { get; } = config.BiDirThrottle;

    public bool HoverThrottle { get; } = config.HoverThrottle;

    public float RbLinearDamping { get; } = config.RbLinearDamping;

    public float RbAngularDamping { get; } = config.RbAngularDamping;

    public ArcadeModeSettings Arcade { get; } = config.Arcade;

    public FbwModeSettings FlyByWire { get; } = config.FlyByWire;

    public ManualModeSettings Manual { get; } = config.Manual;

    public HorizonModeSettings Horizon { get; } = config.Horizon;
}

namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A flight controller: how the throttle works, how the body is damped and how each mode feels.</summary>
public sealed class DroneControllerConfig : BaseDronePartConfig
{
    /// <summary>The throttle's dead zone while it holds a hover.</summary>
    public float DeadZoneHT { get; init; }

    /// <summary>Whether the lower half of the throttle is reverse thrust.</summary>
    public bool BiDirThrottle { get; init; } = true;

    /// <summary>Whether a centred throttle holds a hover.</summary>
    public bool HoverThrottle { get; init; } = true;

    public float RbLinearDamping { get; init; } = 0.75f;

    public float RbAngularDamping { get; init; } = 2;

    public ArcadeModeSettings Arcade { get; init; } = new();

    public FbwModeSettings FlyByWire { get; init; } = new();

    public ManualModeSettings Manual { get; init; } = new();

    public HorizonModeSettings Horizon { get; init; } = new();

    public override string PartTypeId => Constants.PartTypesIds.CONTROLLER;

    public override DronePartData CreateData() => new DroneControllerData(this);

    public override string GetMainValueText() => Invariant($"{RbLinearDamping:F1}/{RbAngularDamping:F1}");
}

namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A frame. Its mount points are part of its model.</summary>
public sealed class DroneFrameConfig : BaseDronePartConfig
{
    /// <summary>The impact speed, in m/s, from which a hit ends the flight.</summary>
    public float CriticalHitThreshold { get; init; } = 8;

    public bool PropellersProtected { get; init; }

    /// <summary>How hard the angle-holding modes correct an error in tilt.</summary>
    public float ResponseFactor { get; init; } = 0.05f;

    /// <summary>How hard they brake that correction.</summary>
    public float DampResponseFactor { get; init; } = 0.05f;

    /// <summary>In metres. A drone's inertia about its vertical axis is its mass times the square of this.</summary>
    public float YawRadiusOfGyration { get; init; } = 1;

    public override string PartTypeId => Constants.PartTypesIds.FRAME;

    public override DronePartData CreateData() => new DroneFrameData(this);

    public override string GetMainValueText() => "";
}

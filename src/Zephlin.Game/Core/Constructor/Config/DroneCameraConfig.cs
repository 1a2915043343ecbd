namespace Zephlin.Scripts.Core.Constructor;

/// <summary>The camera that the pilot flies through. Its tilt is part of its model.</summary>
public sealed class DroneCameraConfig : BaseDronePartConfig
{
    /// <summary>In degrees.</summary>
    public float CameraFOV { get; init; } = 60;

    public override string PartTypeId => Constants.PartTypesIds.CAMERA;

    public override DronePartData CreateData() => new DroneCameraData(this);

    public override string GetMainValueText() => Invariant($"{CameraFOV:F0}");
}

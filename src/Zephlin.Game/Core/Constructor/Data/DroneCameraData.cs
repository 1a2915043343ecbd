namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A mounted camera.</summary>
public sealed class DroneCameraData(DroneCameraConfig config) : DronePartData(config)
{
    public float FOV { get; } = config.CameraFOV;
}

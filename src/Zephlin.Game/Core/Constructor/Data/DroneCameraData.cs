namespace Zephlin.Scripts.Core.Constructor;

public sealed class DroneCameraData(DroneCameraConfig config) : DronePartData(config)
{
    public float FOV { get; } = config.CameraFOV;
}

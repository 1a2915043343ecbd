namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A camera's model.</summary>
public sealed class DroneCameraPartView(SceneObject cameraPoint) : DronePartView
{
    /// <summary>Where the pilot looks from, tilt included.</summary>
    public SceneObject CameraPoint { get; } = cameraPoint;
}

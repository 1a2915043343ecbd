namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A frame's model, with what the flying drone needs to sense the ground.</summary>
public sealed class DroneFramePartView(
    IReadOnlyList<DroneMountPointView> mountPoints,
    float groundHeight,
    SceneObject raycastPoint
) : DroneMountablePartView(mountPoints)
{
    /// <summary>With the ground nearer than this to <see cref="RaycastPoint"/>, the drone counts as landed.</summary>
    public float GroundHeight { get; } = groundHeight;

    public SceneObject RaycastPoint { get; } = raycastPoint;
}

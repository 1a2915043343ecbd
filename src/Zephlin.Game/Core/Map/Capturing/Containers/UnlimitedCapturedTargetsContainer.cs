using Zephlin.Scripts.Core.Map.Capturing.Target;

namespace Zephlin.Scripts.Core.Map.Capturing.Containers;

/// <summary>A delivery area's container: it takes any number of targets, all at one point.</summary>
/// <param name="container">The parent of delivered targets.</param>
public sealed class UnlimitedCapturedTargetsContainer(
    SceneObject container,
    SceneObject targetsSpawnPoint,
    PhysicsCaptureMode physicsCaptureMode
) : BaseCapturedTargetsContainer(container, physicsCaptureMode)
{
    protected override bool TryPlaceAtSlot(CapturableTarget target)
    {
        Capture(target, targetsSpawnPoint);
        return true;
    }
}

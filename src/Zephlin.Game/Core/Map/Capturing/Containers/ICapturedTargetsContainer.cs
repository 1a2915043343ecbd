using Zephlin.Scripts.Core.Map.Capturing.Target;

namespace Zephlin.Scripts.Core.Map.Capturing.Containers;

/// <summary>Holds captured targets: a net, or a delivery area.</summary>
public interface ICapturedTargetsContainer
{
    /// <summary>False when there is no room, or the target is captured already.</summary>
    bool TryPlaceTargetAtFreeSlot(CapturableTarget target);

    /// <summary>Lets every target go, and returns them in the order of their capture.</summary>
    List<CapturableTarget> ReleaseAllTargets();
}

/*
 * Guards the list of held targets while a subclass picks the slot. An accepted target passes
 * through TryPlaceAtSlot, which calls Capture, and only then joins the list; ReleaseAllTargets
 * undoes both and lets the subclass reset its slots.
 */
using Zephlin.Scripts.Core.Map.Capturing.Target;

namespace Zephlin.Scripts.Core.Map.Capturing.Containers;

/// <summary>Keeps the list of held targets; a subclass decides where each one goes.</summary>
public abstract class BaseCapturedTargetsContainer(SceneObject container, PhysicsCaptureMode physicsCaptureMode)
    : Component,
        ICapturedTargetsContainer
{
    private readonly List<CapturableTarget> _capturedTargets = [];

    public bool TryPlaceTargetAtFreeSlot(CapturableTarget target)
    {
        // TryPlaceAtSlot must stay last, as it may use up a slot.
        if (target.IsCaptured || _capturedTargets.Contains(target) || !TryPlaceAtSlot(target))
            return false;

        _capturedTargets.Add(target);
        return true;
    }

    public List<CapturableTarget> ReleaseAllTargets()
    {
        // Copied because the list is cleared below while the caller still needs the targets.
        List<CapturableTarget> released = [.. _capturedTargets];
        released.ForEach(target => target.SetReleased());
        _capturedTargets.Clear();
        OnAfterReleaseAll();
        return released;
    }

    protected override void OnDestroy() => ReleaseAllTargets();

    protected abstract bool TryPlaceAtSlot(CapturableTarget target);

    protected virtual void OnAfterReleaseAll() { }

    protected void Capture(CapturableTarget target, SceneObject slot) =>
        target.SetCaptured(slot.Position, container, physicsCaptureMode);
}

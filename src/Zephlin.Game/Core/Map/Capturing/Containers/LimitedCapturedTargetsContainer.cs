/*
 * Fills its slots from the front and refuses a target once they run out; slots become free again
 * all together, on release.
 */
using Zephlin.Scripts.Core.Map.Capturing.Target;
using Zephlin.Scripts.Extensions;

namespace Zephlin.Scripts.Core.Map.Capturing.Containers;

/// <summary>A net's container: one target to a slot.</summary>
/// <param name="container">The parent of held targets.</param>
public sealed class LimitedCapturedTargetsContainer(
    SceneObject container,
    IEnumerable<SceneObject> targetSlots,
    PhysicsCaptureMode physicsCaptureMode
) : BaseCapturedTargetsContainer(container, physicsCaptureMode)
{
    /// <summary>
    /// A copy, so shuffling leaves the caller's sequence as it was.
    /// </summary>
    private readonly List<SceneObject> _targetSlots = [.. targetSlots];
    private int _nextAvailableSlot;

    public bool ShuffleSlots { get; init; }

    protected override void OnCreate()
    {
        // Shuffled once, so the order stays the same after a release.
        if (ShuffleSlots)
            _targetSlots.Shuffle();
    }

    protected override bool TryPlaceAtSlot(CapturableTarget target)
    {
        // With two slots, the third target finds 2 >= 2 and is refused.
        if (_nextAvailableSlot >= _targetSlots.Count)
            return false;

        Capture(target, _targetSlots[_nextAvailableSlot++]);
        return true;
    }

    protected override void OnAfterReleaseAll() => _nextAvailableSlot = 0;
}

/*
 * Collects the scene's targets in Initialize and gives each its list index as id, so that a lookup
 * by id is a plain index; until then the list is empty and GetTarget throws.
 */
using Zephlin.Scripts.Core.Map.Capturing.Target;
using Zephlin.Scripts.Extensions;

namespace Zephlin.Scripts.Core.Map.Capturing;

/// <summary>Finds a map's targets and numbers them in authored order. Missions name them by these numbers.</summary>
public sealed class CaptureMapSceneContext : Component
{
    public IReadOnlyList<CapturableTarget> CapturableTargets { get; private set; } = [];

    public void Initialize()
    {
        CapturableTargets = this.GetAllComponentsInScene<CapturableTarget>();
        foreach (var (id, target) in CapturableTargets.Index())
            target.Initialize(id);
    }

    /// <summary>
    /// A negative id or one past the end throws here, whereas CaptureEntity ignores such a request.
    /// </summary>
    public CapturableTarget GetTarget(int targetId) =>
        CapturableTargets.ElementAtOrDefault(targetId)
        ?? throw new InvalidOperationException($"Capturable target not found. Id:{targetId}");

    public void ResetRuntimeState()
    {
        foreach (var target in CapturableTargets)
            target.ResetRuntimeState();
    }
}

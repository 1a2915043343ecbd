/*
 * Runs a net gadget that starts closed, opens through EnableNetGadget and closes again through
 * ResetRuntimeState. While it is open, the trigger callbacks keep a list of targets in the zone,
 * and the button is available only when one of them can be caught. Pressing it publishes a capture
 * request for the nearest; the catching itself is left to whoever handles the message.
 * HeightToEnable is only stored here, so the caller has to compare the height.
 */
using Zephlin.Scripts.Core.Map.Capturing;
using Zephlin.Scripts.Core.Map.Capturing.Containers;
using Zephlin.Scripts.Core.Map.Capturing.Target;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Constructor.Views;

/// <summary>The net. It opens once the drone is high enough, and on the button asks to catch the nearest target in reach.</summary>
public sealed class DroneNetGadgetView : DroneGadgetView, ITriggerListener
{
    /// <summary>
    /// May hold targets that have since been caught or destroyed, so they are filtered again at
    /// each choice.
    /// </summary>
    private readonly List<CapturableTarget> _targetsInRange = [];
    private IMessageProvider? _messageProvider;

    public required ICapturedTargetsContainer Container { get; init; }

    /// <summary>The zone in which a target can be caught.</summary>
    public required Collider InteractionTrigger { get; init; }

    public required IReadOnlyList<Collider> PhysicalColliders { get; init; }

    public required NetSwing NetSwing { get; init; }

    public required SceneObject ClosedVisual { get; init; }

    public required SceneObject OpenedVisual { get; init; }

    /// <summary>In metres above the ground.</summary>
    public float HeightToEnable { get; init; } = 5;

    public bool GadgetEnabled { get; private set; }

    public override void Initialize(BaseDronePartConfig config)
    {
        base.Initialize(config);
        ShowOpen(false);
    }

    public void Initialize(DroneRbHandler rbHandler)
    {
        NetSwing.Initialize(rbHandler);
        SwitchColliders(false);
    }

    public void Create(IMessageProvider messageProvider)
    {
        _messageProvider = messageProvider;
        ShowOpen(false);
        NetSwing.Enabled = false;
    }

    public void EnableNetGadget()
    {
        // The event goes out once per opening, until ResetRuntimeState closes the net.
        if (GadgetEnabled)
            return;

        SetOpen(true);
        _messageProvider?.Publish(new OnNetGadgetEnabledEvent());
        Log.Info("NetGadget - Enabled!");
    }

    public void ResetRuntimeState()
    {
        // Forgets the listed targets too, so none of them is still on offer when the net next
        // opens.
        SetInteractionAvailable(false);
        _targetsInRange.Clear();
        SetOpen(false);
    }

    void ITriggerListener.OnTriggerEnter(Collider own, Collider other)
    {
        // Contacts of the physical colliders are ignored; only the catching zone counts.
        if (own != InteractionTrigger || other.Object.Get<CapturableTarget>() is not { IsCaptured: false } target)
            return;

        if (!_targetsInRange.Contains(target))
            _targetsInRange.Add(target);
        RefreshAvailability();
    }

    void ITriggerListener.OnTriggerExit(Collider own, Collider other)
    {
        // Unlike on entry, a captured target is accepted here, so that it can leave the list.
        if (own != InteractionTrigger || other.Object.Get<CapturableTarget>() is not { } target)
            return;

        _targetsInRange.Remove(target);
        RefreshAvailability();
    }

    /// <summary>
    /// Availability reported before a drone was bound was dropped, so it is sent again now.
    /// </summary>
    protected override void OnInteractionBound() => RefreshAvailability();

    protected override void OnInteract()
    {
        if (FindClosestAvailableTarget() is { } target)
        {
            _messageProvider?.Publish(new OnTargetCaptureRequestedEvent(target.Id));
            // True only if a handler captured the target during Publish; otherwise the list is
            // left as it is.
            if (target.IsCaptured)
                _targetsInRange.RemoveAll(listed => !IsCatchable(listed));
        }

        RefreshAvailability();
    }

    private static bool IsCatchable(CapturableTarget target) => target is { IsDestroyed: false, IsCaptured: false };

    private CapturableTarget? FindClosestAvailableTarget()
    {
        (CapturableTarget? Target, float DistanceSquared) closest = (null, float.MaxValue);
        foreach (var target in _targetsInRange)
        {
            // Squares order the same way as distances: targets 2 and 3 metres away compare as 4
            // and 9. On a tie the one listed first wins.
            var distanceSquared = Vector3.DistanceSquared(target.Object.Position, Object.Position);
            if (IsCatchable(target) && distanceSquared < closest.DistanceSquared)
                closest = (target, distanceSquared);
        }

        return closest.Target;
    }

    private void RefreshAvailability() => SetInteractionAvailable(FindClosestAvailableTarget() is not null);

    /// <summary>
    /// Keeps the visuals, swing, colliders and flag in step.
    /// </summary>
    private void SetOpen(bool isOpen)
    {
        ShowOpen(isOpen);
        NetSwing.Enabled = isOpen;
        SwitchColliders(isOpen);
        GadgetEnabled = isOpen;
    }

    private void ShowOpen(bool isOpen)
    {
        ClosedVisual.Active = !isOpen;
        OpenedVisual.Active = isOpen;
    }

    private void SwitchColliders(bool on)
    {
        // The zone only detects while the physical colliders are solid, yet both switch on and off
        // together.
        InteractionTrigger.IsTrigger = true;
        InteractionTrigger.Enabled = on;
        foreach (var collider in PhysicalColliders)
        {
            collider.IsTrigger = false;
            collider.Enabled = on;
        }
    }
}

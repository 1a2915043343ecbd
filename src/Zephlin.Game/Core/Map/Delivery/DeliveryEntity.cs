/*
 * Connects the delivery area's messages, the amount in the net and the drone's interaction button.
 * Entering stores the area's container and leaving clears it, and both push a fresh availability
 * to the drone. Pressing the button then moves the released targets into the stored container,
 * lowers the net's amount and publishes the ids that were placed. A map reset empties the area's
 * container and drops the stored one.
 */
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Drone.Behaviours;
using Zephlin.Scripts.Core.Map.Capturing;
using Zephlin.Scripts.Core.Map.Capturing.Containers;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Delivery;

/// <summary>Makes the interaction button hand the net's targets over, while the drone is in the delivery area.</summary>
public sealed class DeliveryEntity : BaseDisposable, IDroneInteraction, IDemandAutoResolve, IMapLifecycleListener
{
    private readonly CaptureContext _capture;
    private readonly IMessageProvider _messages;
    private readonly DroneApi _drone;
    private readonly DeliveryMapSceneContext _scene;
    private ICapturedTargetsContainer? _deliveryContainer;

    public DeliveryEntity(CaptureContext capture, IMessageProvider messages, DroneApi drone, MapSceneContext scene)
    {
        _capture = capture;
        _messages = messages;
        _drone = drone;
        _scene = scene.DeliveryContext;
        drone.RegisterInteraction(this);
        messages.Listen<OnDeliveryAreaEnteredEvent>(area => SetContainer(area.DeliveryContainer)).AddTo(this);
        messages.Listen<OnDeliveryAreaExitedEvent>(_ => SetContainer(null)).AddTo(this);
        Log.Info("[DeliveryEntity] Created!");
    }

    public DroneInteractionPriority Priority => DroneInteractionPriority.Context;

    private bool CanDeliver => _deliveryContainer is not null && _capture.NetGadgetCurrentAmount.Value > 0;

    public void Interact()
    {
        if (CanDeliver)
            Deliver(_deliveryContainer!);
        // A delivery lowers the net's amount without touching the stored container, so
        // availability has to be worked out again here.
        RefreshAvailability();
    }

    public Task OnMapResetAsync(CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        _scene.ResetRuntimeState();
        SetContainer(null);
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        // Pairs with the registration in the constructor, which AddTo does not cover as it does
        // the two message subscriptions.
        _drone.UnregisterInteraction(this);
        base.Dispose();
        Log.Info("[DeliveryEntity] Disposed.");
    }

    private void Deliver(ICapturedTargetsContainer container)
    {
        var released = _drone.ReleaseAllCapturedTargets();
        if (released.Count == 0)
            return;

        // The filter places a target while testing it, so the query must run just once; collecting
        // it into a list ensures that, and leaves the ids of the targets that found a slot.
        List<int> ids = [.. released.Where(container.TryPlaceTargetAtFreeSlot).Select(target => target.Id)];
        // Released targets have left the net whether or not they were placed, so 5 held and 3
        // released leaves 2. The lower limit keeps the amount from going negative.
        _capture.NetGadgetCurrentAmount.Value = Math.Max(0, _capture.NetGadgetCurrentAmount.Value - released.Count);
        if (ids.Count > 0)
        {
            _messages.Publish(new OnTargetsDeliveredEvent(ids));
            _capture.ShowMessageCommand.Execute($"ДОСТАВЛЕНО! КОЛ-ВО:{ids.Count}");
        }
        Log.Info($"[DeliveryEntity] Delivered targets: {released.Count}.");
    }

    private void SetContainer(ICapturedTargetsContainer? container)
    {
        _deliveryContainer = container;
        RefreshAvailability();
    }

    private void RefreshAvailability() => _drone.SetInteractionAvailable(this, CanDeliver);
}

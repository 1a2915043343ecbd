/*
 * Turns the drone's contact with a delivery area into messages, with the area's container carried
 * in the entry message so that listeners need no reference to the area. Initialize must supply the
 * message provider before the first contact, because the field is null until then.
 */
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Map.Delivery;
using Zephlin.Scripts.Core.Map.Delivery.Behaviours;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Capturing.Delivery;

/// <summary>Reports the drone's entering and leaving the delivery area.</summary>
public sealed class DroneDeliveryTriggerBehaviour : BaseDroneTriggerHandler<DeliveryAreaBehaviour>
{
    private IMessageProvider _messages = null!;

    public void Initialize(IMessageProvider messages) => _messages = messages;

    protected override void OnFirstEnter(DeliveryAreaBehaviour area) =>
        _messages.Publish(new OnDeliveryAreaEnteredEvent(area.TargetsContainer));

    protected override void OnLastExit(DeliveryAreaBehaviour area) =>
        _messages.Publish(new OnDeliveryAreaExitedEvent());
}

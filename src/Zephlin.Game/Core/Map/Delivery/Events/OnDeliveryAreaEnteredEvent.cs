using Zephlin.Scripts.Core.Map.Capturing.Containers;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Delivery;

/// <summary>The drone has entered the delivery area.</summary>
public readonly record struct OnDeliveryAreaEnteredEvent(ICapturedTargetsContainer DeliveryContainer) : IMessage;

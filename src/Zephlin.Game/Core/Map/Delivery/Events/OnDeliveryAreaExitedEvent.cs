using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Delivery;

/// <summary>The drone has left the delivery area.</summary>
public readonly record struct OnDeliveryAreaExitedEvent : IMessage;

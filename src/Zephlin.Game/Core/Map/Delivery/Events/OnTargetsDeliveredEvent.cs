using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Delivery;

/// <summary>The net's targets have been handed over; the ids are in the order of capture.</summary>
public readonly record struct OnTargetsDeliveredEvent(IReadOnlyList<int>? TargetIds) : IMessage;

using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts;

/// <summary>The pilot wants to fly the map again from the start.</summary>
public readonly record struct OnMapResetRequestedEvent : IMessage;

using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts;

/// <summary>A run begins: the map has loaded, or has been reset.</summary>
public readonly record struct OnMapStartedEvent : IMessage;

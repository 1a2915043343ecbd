using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Capturing;

/// <summary>The net has opened.</summary>
public readonly record struct OnNetGadgetEnabledEvent : IMessage;

using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Capturing;

/// <summary>A target is in the net.</summary>
public readonly record struct OnTargetCapturedEvent(int TargetId) : IMessage;

using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Capturing;

/// <summary>The pilot wants to catch a target. It is granted or refused before the publication returns.</summary>
public readonly record struct OnTargetCaptureRequestedEvent(int TargetId) : IMessage;

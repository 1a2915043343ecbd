using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>A run of a mission has begun.</summary>
public readonly record struct OnMissionStartedEvent(MissionProgressData Progress) : IMessage;

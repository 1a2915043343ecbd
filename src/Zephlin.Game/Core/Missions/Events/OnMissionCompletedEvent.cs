using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>The mission has ended in success. The map is paused.</summary>
public readonly record struct OnMissionCompletedEvent(MissionProgressData Progress) : IMessage;

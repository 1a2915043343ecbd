using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>The mission has ended in failure. The map keeps running.</summary>
public readonly record struct OnMissionFailedEvent(MissionProgressData Progress) : IMessage;

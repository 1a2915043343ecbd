using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>The mission has run for another frame, or its completion delay has begun.</summary>
public readonly record struct OnMissionProgressChangedEvent(MissionProgressData Progress) : IMessage;
